/*
 * Compares the doctor and tag rows with the names and limits that the game has built in, and
 * reports each mismatch as a content failure. Check first looks for required doctors and factions
 * that are absent, then tests each tag, then each doctor. For every level of a doctor it builds
 * the passive attributes and gives them to CheckStats, so a fault at a single level is enough to
 * fail.
 */
namespace Curavo.Content.Checks.Doctors;

/// <summary>Every doctor has the traits, stats and texts that the game counts on, and those whom it names exist.</summary>
public sealed class DoctorRule : IContentRule
{
    private static readonly string[] Origins = ["Modern", "Alternative", "Spiritual", "Nanotech"];

    private static readonly string[] NamedByTheGame =
    [
        "Angelface", "DrSativa", "EggheadGregg", "HairyLarry", "Hamstain", "Hazmat", "Kathy", "Malloch", "Manabringer",
        "RobertaSludge", "Saltsman", "SpicyC", "StaceyTwoScoops", "Styx", "Surgeon", "Toothterror", "Vortex", "WendyWanda",
    ];

    // The battle colours these factions' tokens by their ids.
    private static readonly string[] Factions = ["ash", "whispers", "umbra", "skoll", "pluta", "core", "shennong"];

    public void Check(CheckedContent content)
    {
        // A missing doctor has no row to attach the failure to, so it is reported against the file
        // that would hold it.
        foreach (var missing in NamedByTheGame.Except(content.Rows<CardData>().Select(card => card.Name)))
        {
            content.Fail($"data/doctors/{missing}.yaml", missing, "the game asks for this doctor by id");
        }

        // Only tags of type Faction count, so an origin of the same name would not satisfy the
        // list.
        var factions = content.Rows<DoctorTag>().Where(tag => tag.TagType == TagType.Faction).Select(tag => tag.TagName);
        foreach (var missing in Factions.Except(factions))
        {
            content.Fail("data/tags.yaml", missing, "the game colours this faction by its id");
        }

        foreach (var tag in content.Rows<DoctorTag>())
        {
            content.Require(tag.TagName.All(char.IsLetterOrDigit), tag, "squad requirements can name only tags of one word");
            // Tags of other types pass whatever their name; only an origin is held to the list.
            content.Require(
                tag.TagType != TagType.Origin || Origins.Contains(tag.TagName), tag, "the game knows four origins only");
        }

        foreach (var card in content.Rows<CardData>())
        {
            content.RequireTexts(card, $"Doctor.{card.Name}.Name", $"Doctor.{card.Name}.Personality");
            content.Require(
                card.Tags.Count(tag => tag.TagType == TagType.Origin) == 1, card, "a doctor needs exactly one origin");
            // A null result means that no rank matches the card's starting stars.
            var firstRank = VazavuVtarRankData.GetRankData(card.StartAtRank, content.Tables);
            content.Require(firstRank is not null, card, "there is no rank of so many stars");
            foreach (var level in card.LevelsData)
            {
                CheckStats(content, card, new DoctorPassiveAttributes(level.LevelAttributes));
            }
        }
    }

    private static void CheckStats(CheckedContent content, CardData card, DoctorPassiveAttributes stats)
    {
        content.Require(stats.AllStats.All(stat => stat.Value >= 1), card, "every stat must be at least 1, at every level");
        // With every stat at least 1, a system stat of 1 marks a system not mastered. System stats
        // of 1, 1 and 3 pass; 1, 2 and 3 fail, and so do all ones.
        content.Require(
            stats.SystemStats.Count(stat => stat.Value > 1) == 1, card, "a doctor masters exactly one playable system");
    }
}
