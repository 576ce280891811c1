/*
 * Holds mission rows against the card rows and reports what does not fit. Check indexes the cards
 * by name once, tests the map of a mission, then passes its opponents to CheckOpponents, which
 * finds each doctor's card to learn how many levels and ability levels exist. Findings go to the
 * shared CheckedContent, and an unknown doctor ends the checks of that opponent only.
 */
namespace Curavo.Content.Checks.Missions;

/// <summary>Every battle has a map, one to five opponents that exist at the level and ability levels asked, and no stat wiped out.</summary>
public sealed class MissionRule : IContentRule
{
    private const int SquadSize = 5;

    public void Check(CheckedContent content)
    {
        var cards = content.Rows<CardData>().ToDictionary(card => card.Name);
        foreach (var mission in content.Rows<MissionData>())
        {
            content.Require(
                Enum.IsDefined(mission.MissionDataVitaMapConfig) && mission.MissionDataVitaMapConfig != 0,
                mission,
                "the map must be one of the twelve layouts");
            CheckOpponents(content, mission, cards);
        }
    }

    private static void CheckOpponents(CheckedContent content, MissionData mission, Dictionary<string, CardData> cards)
    {
        var opponents = 0;
        foreach (var bot in mission.MissionDataDoctorItem)
        {
            // Counted before the lookup, so an opponent with an unknown doctor still counts
            // towards the squad size.
            opponents++;
            if (!cards.TryGetValue(bot.DoctorId, out var card))
            {
                content.Fail(bot, $"there is no doctor {bot.DoctorId}");
                continue;
            }

            content.Require(bot.Level >= 1 && bot.Level <= card.LevelsData.Count, bot, $"{bot.DoctorId} has no level {bot.Level}");
            float[] modifiers = [bot.HpModifier, bot.KnowledgeModifier, bot.ImpactModifier, bot.CirculatoryModifier,
                bot.RespiratoryModifier, bot.NervousModifier];
            content.Require(modifiers.All(factor => factor > 0), bot, "every factor must be above 0, or it wipes the stat out");
            int[] levels = [bot.Ability1Level, bot.Ability2Level];
            // Zip stops at the shorter side, so a card with one ability has only Ability1Level
            // checked. Only the upper bound is tested: level 0 passes.
            foreach (var (ability, level) in card.Abilities.Take(levels.Length).Zip(levels))
            {
                content.Require(
                    level <= ability.AbilityLevelsData.Count, bot, $"{bot.DoctorId}'s {ability.Name} has no level {level}");
            }
        }

        content.Require(opponents is >= 1 and <= SquadSize, mission, $"a battle has 1 to {SquadSize} opponents, not {opponents}");
    }
}
