using System.Diagnostics.CodeAnalysis;

namespace Curavo.Model.PlayerState.Goals;

/// <summary>Today's progress with the daily objectives.</summary>
public sealed class ObjectiveState
{
    private static readonly DailyObjectiveType[] Types = Enum.GetValues<DailyObjectiveType>();

    /// <summary>Null until first used, then one item for each type.</summary>
    public List<ObjectiveStateItem>? AllObjectiveStateItem { get; set; }

    /// <summary>Starts every objective afresh when asked to, or when the list has not one item for each type.</summary>
    [MemberNotNull(nameof(AllObjectiveStateItem))]
    public void CreateDefaultVariableCostValues(bool reset)
    {
        if (reset || AllObjectiveStateItem is null || AllObjectiveStateItem.Count != Types.Length)
        {
            AllObjectiveStateItem = [.. Types.Select(type => new ObjectiveStateItem { Id = type })];
        }
    }

    public ObjectiveStateItem GetObjectiveDataItem(DailyObjectiveType type)
    {
        CreateDefaultVariableCostValues(reset: false);
        return AllObjectiveStateItem.Single(item => item.Id == type);
    }

    public void RegisterObjective(DailyObjectiveType type, int count = 1) =>
        GetObjectiveDataItem(type).Count = Saturating.Add(GetObjectiveDataItem(type).Count, count);

    /// <summary>Counts <paramref name="count"/> plays of a campaign or challenge mission.</summary>
    public void RegisterMissionBasedObjectives(MissionData mission, bool userWon, bool autoWin, int count, MetaDataState? state)
    {
        if (!autoWin && mission is { CampaignId: 1, ChapterId: 1, Number: >= 1 and <= 3 })
        {
            RegisterObjective(DailyObjectiveType.LifeCampaignTutorial);
        }

        if (state is { IsTutorialCompleted: false })
        {
            return;
        }

        CountIf(mission.CampaignId is 1 or 4, DailyObjectiveType.DeathCampaign);
        CountIf(mission.CampaignId is 2, DailyObjectiveType.LifeCampaign);
        CountIf(userWon && mission.MissionType == MissionType.Campaign, DailyObjectiveType.CampaignMissions);
        CountIf(userWon && mission.MissionType == MissionType.Challenge, DailyObjectiveType.CompleteChallenges);
        CountIf(autoWin, DailyObjectiveType.AutoWin);

        void CountIf(bool applies, DailyObjectiveType type)
        {
            if (applies)
            {
                RegisterObjective(type, count);
            }
        }
    }
}
