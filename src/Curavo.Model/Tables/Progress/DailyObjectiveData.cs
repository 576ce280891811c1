/*
 * Decides whether a daily objective is open to a player, how much it needs, and whether it is
 * reached or claimed. The properties and short overloads pass the current player or the shared
 * tables to the methods that take them as arguments. IsReached joins the player's counter,
 * GetCountRequired and IsObjectiveAvailable, while the claim is a separate flag on that counter.
 */
namespace Curavo.Model.Tables.Progress;

/// <summary>A task that pays a reward once a day.</summary>
public sealed class DailyObjectiveData : TableRow
{
    // "Complete all objectives" does not wait for itself, and forgives one more.
    private const int ObjectivesExcused = 2;

    public string ObjectiveId { get; set; } = "";

    public int CountRequired { get; set; }

    public DailyObjectiveType ObjectiveType { get; set; }

    public DailyObjectiveAvailabilityType DailyObjectiveAvailabilityType { get; set; }

    public int RewardData_Id { get; set; }

    public int LevelRequired { get; set; }

    public string MissionRequired { get; set; } = "";

    public RewardData? Rewards => Tables.Find<RewardData>(RewardData_Id);

    public bool IsAvailable => IsObjectiveAvailable(CurrentPlayer.State, CurrentPlayer.Campaign);

    /// <summary>Stays true after the claim: see <see cref="IsClaimed"/>.</summary>
    public bool CanBeClaimed => IsReached(CurrentPlayer.State, CurrentPlayer.Campaign);

    public bool IsClaimed => IsClaimedBy(CurrentPlayer.State);

    public static DailyObjectiveData? GetObjective(DailyObjectiveType type) => GetObjective(type, DataLayer.Instance);

    /// <summary>
    /// The first row of the type wins, and a type without a row gives null.
    /// </summary>
    public static DailyObjectiveData? GetObjective(DailyObjectiveType type, DataLayer tables) =>
        tables.GetTable<DailyObjectiveData>().FirstOrDefault(objective => objective.ObjectiveType == type);

    /// <summary>
    /// Both conditions must hold, but a level of zero or less, or an empty mission, waives its own.
    /// </summary>
    public bool IsObjectiveAvailable(MetaDataState metaDataState, CampaignDataState campaignDataState) =>
        (LevelRequired <= 0 || metaDataState.GetPlayerLevel(Tables).LevelId >= LevelRequired)
        && (string.IsNullOrEmpty(MissionRequired) || campaignDataState.HasWon(MissionRequired));

    public int GetCountRequired() => GetCountRequired(CurrentPlayer.State, CurrentPlayer.Campaign);

    public int GetCountRequired(MetaDataState state, CampaignDataState campaign)
    {
        if (ObjectiveType != DailyObjectiveType.CompleteAllObjectives)
        {
            return CountRequired;
        }

        // Tutorial objectives and those still locked for this player are left out, so the target
        // can grow as the player unlocks more. With nine available, seven are required. Counting
        // this row too causes no recursion, because availability never asks for the required
        // count.
        var available = Tables.GetTable<DailyObjectiveData>()
            .Where(objective => objective.DailyObjectiveAvailabilityType == DailyObjectiveAvailabilityType.Default)
            .Count(objective => objective.IsObjectiveAvailable(state, campaign));
        return available - ObjectivesExcused;
    }

    /// <summary>Whether the objective is available and its count is reached, claimed or not.</summary>
    public bool IsReached(MetaDataState state, CampaignDataState campaign) =>
        state.ObjectiveState.GetObjectiveDataItem(ObjectiveType).Count >= GetCountRequired(state, campaign)
        && IsObjectiveAvailable(state, campaign);

    public bool IsClaimedBy(MetaDataState state) => state.ObjectiveState.GetObjectiveDataItem(ObjectiveType).Claimed;
}
