/*
 * Gives challenge and event missions their shared columns, player progress and texts, with
 * defaults that derived types override. The battle itself is a separate MissionData row, reached
 * through MissionData_Id. Progress is not kept under that row's id but under Name, which
 * GetBestScore and GetCompletionCount look up in the campaign state.
 */
using System.Globalization;

namespace Curavo.Model.Tables.Missions;

/// <summary>A mission outside the campaigns: one of a challenge or of an offline event.</summary>
public abstract class ExternalMissionBase : GameModeBase, IRewardObject, IMission
{
    public string MissionSquadId { get; set; } = "";

    public int MissionData_Id { get; set; }

    public string Name { get; set; } = "";

    public int MissionNumber { get; set; }

    public int RewardData_Id { get; set; }

    /// <summary>The number of the sibling mission to win first; below 1, none.</summary>
    public int MissionNumberRequirement { get; set; }

    public int PlayerLevelRequired { get; set; }

    /// <summary>The most wins allowed; below 1, any number.</summary>
    public int Replayable { get; set; }

    public override GameModeType GameModeType => GameModeType.ExternalMission;

    public override string SquadId => MissionSquadId;

    public abstract RewardObjectType RewardObjectType { get; }

    public virtual IReadOnlyList<RewardDataItem>? PotentialRewards => Rewards?.RewardItems;

    public virtual bool IsAvailable => true;

    public virtual int ZOrder => 1001;

    /// <summary>
    /// Null means that no sibling has to be won first. A derived type that uses
    /// MissionNumberRequirement must override this, as the number has no effect here.
    /// </summary>
    public virtual ExternalMissionBase? Prerequesiste => null;

    public virtual ConsumableCost? MissionCost => null;

    /// <summary>
    /// Name also serves as the mission id, so it links the mission to its dialog lines as well as
    /// to its recorded wins and texts. Renaming a mission cuts it off from all three.
    /// </summary>
    public virtual string MissionId => Name;

    public virtual bool AutoWinEnabled => false;

    /// <summary>
    /// The opposite of a campaign mission, where this is false.
    /// </summary>
    public virtual bool PayCostOnWinOnly => true;

    public RewardData? Rewards => Tables.Find<RewardData>(RewardData_Id);

    public MissionData? MissionData => Tables.Find<MissionData>(MissionData_Id);

    public IReadOnlyList<MissionDialogData> MissionDialogs => field ??= MissionDialogData.Of(MissionId, Tables);

    public StageScore BestScore => GetBestScore(CurrentPlayer.Campaign);

    public int CompletionCount => GetCompletionCount(CurrentPlayer.Campaign);

    public string DisplayName => TextOrName("Title");

    public string DisplayDescription => TextOrName("Desc");

    public MissionData? GetMissionData() => MissionData;

    /// <summary>Unlike a campaign mission's, it stays undefined after lost battles.</summary>
    public StageScore GetBestScore(CampaignDataState state) =>
        state.HasWon(Name) ? state.BestScoreOf(Name) : StageScore.Undefined;

    public int GetCompletionCount(CampaignDataState state) => state.CountWins(Name);

    private string TextOrName(string suffix)
    {
        // An empty text falls back to Name, and either one is put in capitals by the rules of the
        // current culture.
        var text = ResourceManager.GetValue($"Homescreen.ExternalMission.{Name}.{suffix}");
        return (text.Length > 0 ? text : Name).ToUpper(CultureInfo.CurrentCulture);
    }
}
