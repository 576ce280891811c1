/*
 * Spoils one mission or game mode at a time in a copy of the content and expects the check to
 * report it. The rows of the table pass through the static ContentCopy.AssertCaught, which takes
 * the edit and the expected problem together and names one file for both. The two facts make their
 * own copy instead, because one reports a different file from the one it edits and the other needs
 * two edits.
 */
namespace Curavo.Content.Tests;

/// <summary>Each case spoils a mission or a game mode, and the check must name the file, the entry and the reason.</summary>
public sealed class BrokenModeDataTests
{
    /// <summary>
    /// The second value must match the YAML exactly, since it is the text that gets replaced; when
    /// that data is reworded, its row here must follow. Adding Pipette in the second row brings the
    /// opposing list of 1.1.8 to six, the number that the reason quotes.
    /// </summary>
    [Theory]
    [InlineData("campaigns/1-natural-causes", "against: [Kathy]", "against: [Kathie]", "1.1.1", "no doctor Kathie")]
    [InlineData("campaigns/1-natural-causes", "Medibot, Sandman, Surgeon]", "Medibot, Sandman, Surgeon, Pipette]", "1.1.8", "not 6")]
    [InlineData("campaigns/2-alternative-arrangements", "tags: Alternative(2)", "tags: Alternative(20)", "2-alternative", "only")]
    [InlineData("campaigns/2-alternative-arrangements", "tags: Alternative(2)", "tags: Alien(2)", "2-alternative", "does not exist")]
    [InlineData("missions/events", "stars: 2", "stars: 8", "AnnualReview-1", "8 stars")]
    [InlineData("story/campaign-1", "- Styx: We are not", "- Stix: We are not", "1.1.8", "no doctor Stix")]
    [InlineData("story/campaign-1", "1.1.5:", "1.9.5:", "1.9.5", "no mission 1.9.5")]
    [InlineData("campaigns/1-natural-causes", "against: [SpicyC, HairyLarry, Surgeon]", "stamina: 0, against: [SpicyC, HairyLarry, Surgeon]", "1.1.5", "wipes the stat out")]
    [InlineData("campaigns/1-natural-causes", "{ level: 4, map: CircMuscNerv", "{ level: 70, map: CircMuscNerv", "1.1.8", "has no level 70")]
    [InlineData("campaigns/1-natural-causes", "map: Onboarding2", "map: Undefined", "1.1.2", "twelve layouts")]
    [InlineData("campaigns/2-alternative-arrangements", "side: Life", "side: Mixed", "2-alternative", "side Life")]
    public void A_mission(string file, string sound, string broken, string entry, string reason) =>
        ContentCopy.AssertCaught($"data/{file}.yaml", sound, broken, entry, reason);

    [Fact]
    public void An_ability_level_beyond_the_doctors_is_named_at_the_mission()
    {
        // The bad level stands in the shared mission settings, but the problem must be placed at
        // the first mission that uses it, in the campaign file.
        using var copy = new ContentCopy();
        copy.Replace("data/missions/common.yaml", "abilities: [1, 0]", "abilities: [9, 0]");

        copy.AssertCaught("data/campaigns/1-natural-causes.yaml", "1.1.1", "Ability1 has no level 9");
    }

    [Fact]
    public void A_weekday_without_a_challenge_is_named()
    {
        using var copy = new ContentCopy();
        // Tuesday opens two of the lists, so both must lose it; with one edit alone the other
        // challenge would still cover that day.
        copy.Replace("data/missions/challenges.yaml", "[Tuesday, Thursday,", "[Thursday,");
        copy.Replace("data/missions/challenges.yaml", "[Tuesday, Wednesday,", "[Wednesday,");

        copy.AssertCaught("data/missions/challenges.yaml", "Tuesday", "every day of the week");
    }
}
