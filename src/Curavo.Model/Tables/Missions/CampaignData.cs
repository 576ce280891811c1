/*
 * Derives a campaign's lock and squad from its first mission, the one with the id
 * "CampaignId.1.1". IsLockedFor makes the decision from the states it is given, while IsLocked
 * applies it to the current player and also builds the text that LockedString returns. Both treat
 * a campaign without a first mission as locked.
 */
using System.Globalization;

namespace Curavo.Model.Tables.Missions;

/// <summary>A campaign: decides whether its missions can be entered, and with which squad.</summary>
public sealed class CampaignData : GameModeBase
{
    public const string SquadIdFormat = "C{0}";

    private string lockedText = "";

    public int CampaignId { get; set; }

    public GameMode GameMode { get; set; }

    public string Name { get; set; } = "";

    /// <summary>The campaign whose squad this one shares; below 1, none.</summary>
    public int OverrideSquadId { get; set; }

    public override GameModeType GameModeType => GameModeType.Campaign;

    /// <summary>
    /// A campaign 7 with OverrideSquadId 3 gives "C3", so it uses the same squad as campaign 3;
    /// without the override it gives "C7".
    /// </summary>
    public override string SquadId =>
        string.Format(CultureInfo.InvariantCulture, SquadIdFormat, OverrideSquadId > 0 ? OverrideSquadId : CampaignId);

    /// <summary>For the current player. Reading it also sets <see cref="LockedString"/>.</summary>
    public override bool IsLocked
    {
        get
        {
            if (MetaManager.Instance is null || FirstMission is not { } first)
            {
                lockedText = ResourceManager.GetValue("Homescreen.GenericErrorMessage.Title");
                return true;
            }

            // Language texts that come back empty are dropped, so that no stray line break is
            // shown.
            lockedText = string.Join("<br>", LockReasons(first, CurrentPlayer.State).Where(reason => reason.Length > 0));
            return IsLockedFor(CurrentPlayer.State, CurrentPlayer.Campaign);
        }
    }

    /// <summary>
    /// Empty until IsLocked is read, and afterwards as of that last reading, so read IsLocked
    /// first.
    /// </summary>
    public override string LockedString => lockedText;

    public string DisplayName => ResourceManager.GetValue($"Campaign.{CampaignId}.Title");

    public MissionData? FirstMission => field ??= MissionData.FindCampaignMission($"{CampaignId}.1.1", Tables);

    /// <summary>
    /// The comparison with false matters: without a prerequisite the left side is null, which does
    /// not lock. IsCompleted also accepts a prerequisite mission that has no prerequisite of its
    /// own, even when it was not won.
    /// </summary>
    public bool IsLockedFor(MetaDataState state, CampaignDataState campaign) =>
        FirstMission is not { } first || IsLevelLocked(first, state) || first.PrerequisiteData?.IsCompleted(campaign) == false;

    // A campaign that requires level 10 opens at level 11.
    private bool IsLevelLocked(MissionData first, MetaDataState state) =>
        first.PlayerLevelRequired > 0 && state.GetPlayerLevel(Tables).LevelId <= first.PlayerLevelRequired;

    private IEnumerable<string> LockReasons(MissionData first, MetaDataState state)
    {
        if (IsLevelLocked(first, state))
        {
            // The language files use this spelling.
            yield return string.Format(
                ResourceManager.GetValue("Homesreen.Meta.UnlockAtCommanderLevel"), first.PlayerLevelRequired);
        }

        if (first.PrerequisiteData is { } before)
        {
            var format = ResourceManager.GetValue("Homescreen.Campaign.LockedText");
            yield return string.Format(format, before.Number, before.ChapterId, before.Campaign.DisplayName);
        }
    }
}
