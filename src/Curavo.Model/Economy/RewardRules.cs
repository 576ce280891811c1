/*
 * Records finished missions and claimed objectives in the player's objective state and mission
 * statistics.
 */
namespace Curavo.Model.Economy;

/// <summary>What finished missions and claims count in a record, apart from the wallet.</summary>
public static class RewardRules
{
    public static void CountPlays(MetaDataState record, IMission mission, int count, StageScore score, bool autoWin)
    {
        // Only campaign and challenge battles feed the objectives; the statistics below count
        // every mission.
        if (mission.GetMissionData() is { MissionType: MissionType.Campaign or MissionType.Challenge } battle)
        {
            // A score above Undefined is the same test for a win that StageResults.CountWins
            // makes.
            record.ObjectiveState.RegisterMissionBasedObjectives(battle, score > StageScore.Undefined, autoWin, count, record);
        }

        record.IncrementMissionStats(mission.MissionId, count);
    }

    public static void MarkObjectiveClaimed(MetaDataState record, DailyObjectiveType type)
    {
        record.ObjectiveState.GetObjectiveDataItem(type).Claimed = true;
        // Claims of the two tutorial objectives do not advance CompleteAllObjectives.
        if (type is not (DailyObjectiveType.LifeCampaignTutorial or DailyObjectiveType.LifeCampaignTutorial2))
        {
            record.ObjectiveState.RegisterObjective(DailyObjectiveType.CompleteAllObjectives);
        }
    }
}
