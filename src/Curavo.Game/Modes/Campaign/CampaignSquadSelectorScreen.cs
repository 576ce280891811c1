/*
 * Prepares a mission's battle and starts it only after the mission has been registered. Appear
 * fills the opponents from the mission's doctors and the player's side from CurrentGameMode, then
 * compares them; later squad changes refresh the comparison through OnSquadChanged. Ready leads
 * through LoadClicked to RewardManager, whose answer arrives in OnMissionRequuestSucessfull and
 * alone opens the Load screen. CurrentGameMode must be set before the screen appears, since it
 * also decides which mission is registered.
 */
using Curavo.Game.App;
using Curavo.Game.App.Analytics;
using Curavo.Game.Home;
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Campaign;

/// <summary>
/// The last step before a mission's battle: the player's squad beside the mission's opponents, stat by stat, and the
/// patient's name. Ready saves the squad and registers the battle, and only then loads it.
/// </summary>
public sealed partial class CampaignSquadSelectorScreen : SquadSelectorScreen
{
    static CampaignSquadSelectorScreen() => GameLoop.Resetting += () => Instance = null;

    public static CampaignSquadSelectorScreen? Instance { get; private set; }

    /// <summary>The mode of the mission to play: the campaign, or the external mission itself; set by the screen that leads here.</summary>
    public GameModeBase? CurrentGameMode { get; set; }

    public override string Title => Texts.Get("Homescreen.CampaignSquadSelectorScreen.Title");

    private static MetaDataState Player => GameData.Current.MetaDataState;

    private UserStageOptions Options => userStageOptions!;

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
        ReadyButton.ButtonText!.Text = Texts.Get("Homescreen.Meta.Ready").ToUpperInvariant();
        PlayerSquad.Init();
        OpponentSquadSelector.Init();
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        var mission = Options.GetIMissionObject()?.GetMissionData();
        var body = mission?.BodyType ?? MissionDataBodyType.Male;
        MissionInfoItem.Init(mission?.MissionDataVitaMapConfig ?? default, (int)body);
        // Only a default name is swapped: the man's default becomes the woman's for a female
        // patient and the other way round, while a typed name stays.
        PatientName.Text = PatientNames.ForBody(Options.PatientName ?? Texts.Get("DefaultPatientName"), body == MissionDataBodyType.Male);

        PlayerSquad.Node.Active = PlayerSquad.LeftPanel.Active = true;
        PlayerSquad.SetSquadSelectorMode(SquadSelectorMode.Edit);
        if (CurrentGameMode is { } mode)
            PlayerSquad.SetInfo(mode);

        OpponentSquadSelector.Node.Active = true;
        OpponentSquadSelector.SetSquadSelectorMode(SquadSelectorMode.TwoTeam);
        OpponentSquadSelector.TeamPowerPanel.Active = true;
        // The mission's doctor ids become a squad of their own, empty when there is no mission. It
        // is shown against a blank MetaDataState, not the player's.
        var bots = new SquadState { Vazavuv = [.. mission?.MissionDataDoctorItem.Select(item => item.DoctorId) ?? []] };
        OpponentSquadSelector.SetInfo(new MetaDataState(), bots, createStackInfo: true);
        OpponentSquadSelector.FixPlusSigns();
        // Called once both sides are filled, so that the comparison covers the two complete
        // squads.
        SquadChanged();
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        // Saved before Clear, while the selector still holds the squad the player chose.
        PlayerSquad.Save(localOnly: false);
        PlayerSquad.Clear();
        PlayerSquad.LeftPanel.Active = false;
        // LoadClicked turned Ready off; the next visit needs it on again.
        ReadyButton.SetEnable(true, 0);
        OpponentSquadSelector.Clear();
        // An emptied field leaves the earlier name in the options.
        if (PatientName.Text.Length > 0)
            Options.PatientName = PatientName.Text;

        base.Disappear(speed, disableScreenOnFinish);
    }

    public void LoadClicked(GenericButton button)
    {
        // Turned off first, so a second click cannot register the mission again while the answer
        // is pending.
        ReadyButton.SetEnable(false, 0);
        PlayerSquad.Save(localOnly: false);
        // External missions and campaign missions sit in different options; for another mode the
        // result is null and nothing is registered.
        IMission? mission = CurrentGameMode?.GameModeType switch
        {
            GameModeType.ExternalMission => Options.ExternalMissionData,
            GameModeType.Campaign => Options.CurrentMission?.MissionData,
            _ => null,
        };
        if (mission is not null)
            RewardManager.RegisterMissionRequest(Player, mission, OnMissionRequuestSucessfull);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayerSquad.OnSquadChanged += SquadChanged;
        ReadyButton.OnClick += LoadClicked;
    }

    private void SquadChanged() => StatVSPanel.RefreshStats(PlayerSquad, OpponentSquadSelector, MissionInfoItem, useDoctorFromSquad: false);

    // Spelled as the other squad screens call it.
    private void OnMissionRequuestSucessfull(MissionRewardRequestResult result)
    {
        if (result.Result != GenericRequestRewardResultType.Success)
        {
            GameManager.Instance?.ShowUnavailableMessage(GameUnavailableMessageType.DATA_MISMATCH);
            return;
        }

        if (Options.GetIMissionObject() is { } mission && CurrentGameMode is { } mode)
        {
            // Counting the match must not hold up the battle: an exception here is logged, and the
            // Load screen still opens.
            try
            {
                AnalyticsManager.Instance?.TrackMatch(mode.GameModeType, mission.MissionId, mission.MissionCost?.ConsumableCostItems);
            }
            catch (Exception failure)
            {
                Log.Warning($"The start of {mission.MissionId} was not counted: {failure.Message}");
            }
        }

        RaiseNavigationChange(ScreenName.Load, 0);
    }
}
