namespace Curavo.Content.Checks.Missions;

/// <summary>Every battle can be found on its map, has opponents who turn up, and names only doctors that exist.</summary>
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
            content.Require(Enum.IsDefined(mission.BodyType), mission, "the patient must be a man or a woman");
            content.Require(Enum.IsDefined(mission.AiDiseaseSelectionType), mission, "the opponent has no such tactic");
            content.Require(
                (mission.MissionType == MissionType.Campaign) == (mission.CampaignId > 0),
                mission,
                "campaign battles have a campaign number above 0, and the others one below");
            CheckSides(content, mission, cards);
        }

        foreach (var chapter in content.Rows<MissionData>().GroupBy(mission => (mission.CampaignId, mission.ChapterId)))
        {
            foreach (var (index, mission) in chapter.Index())
            {
                content.Require(
                    mission.Number == index + 1, mission, $"missions of a chapter are numbered 1, 2, 3...: this is {index + 1}");
            }
        }
    }

    private static void CheckSides(CheckedContent content, MissionData mission, Dictionary<string, CardData> cards)
    {
        var opponents = 0;
        var allies = 0;
        foreach (var bot in mission.MissionDataDoctorItem)
        {
            if (!cards.TryGetValue(bot.DoctorId, out var card))
            {
                content.Fail(bot, $"there is no doctor {bot.DoctorId}");
                continue;
            }

            if (bot.Team == MissionDataDoctorItemTeam.Ally)
                allies++;
            else
                opponents++;

            content.Require(
                bot is { Wave: 1, SpawnConditionType: 0 }, bot, $"{bot.DoctorId} must come in wave 1, unconditionally, or never comes");
            content.Require(bot.Level >= 1 && bot.Level <= card.LevelsData.Count, bot, $"{bot.DoctorId} has no level {bot.Level}");
            content.Require(bot.TurnMeterStartAt == 0, bot, "the turn meter starts at 0");
            float[] modifiers = [bot.HpModifier, bot.KnowledgeModifier, bot.ImpactModifier, bot.CirculatoryModifier,
                bot.RespiratoryModifier, bot.NervousModifier];
            content.Require(modifiers.All(factor => factor > 0), bot, "every factor must be above 0, or it wipes the stat out");
            int[] levels = [bot.Ability1Level, bot.Ability2Level];
            foreach (var (ability, level) in card.Abilities.Take(levels.Length).Zip(levels))
            {
                content.Require(
                    level <= ability.AbilityLevelsData.Count, bot, $"{bot.DoctorId}'s {ability.Name} has no level {level}");
            }
        }

        content.Require(opponents is >= 1 and <= SquadSize, mission, $"a battle has 1 to {SquadSize} opponents, not {opponents}");
        content.Require(allies < SquadSize, mission, $"allies leave no place in a squad of {SquadSize}");
    }
}
