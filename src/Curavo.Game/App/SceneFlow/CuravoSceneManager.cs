using Curavo.Game.App.Loading;

namespace Curavo.Game.App.SceneFlow;

/// <summary>
/// The game's scene manager in the first scene: the splash while the game starts, then the first unfinished tutorial
/// battle or the home scene, and the restart of the whole application in place.
/// </summary>
public sealed partial class CuravoSceneManager : ZKSceneManager
{
    public const string FirstSceneName = "SceneManager";
    public const string HomeSceneName = "HomescreenMobile";
    public const string STAGE_NAME = "Stage_NEWVITAMAP_2";

    private const int TutorialCampaign = 1;
    private const int TutorialChapter = 1;

    private int campaignId;
    private int chapterId;
    private int missionId;

    static CuravoSceneManager() => GameLoop.Resetting += () => Routed = null;

    public CuravoSceneManager() => Scenes = [new SceneObject(HomeSceneName), new SceneObject(STAGE_NAME)];

    /// <summary>What the first scene shows behind its messages until a game scene is shown.</summary>
    public Node? Camera { get; init; }

    /// <summary>Raised with the name of the scene that the start-up routes to.</summary>
    public static event Action<string>? Routed;

    private static GameManager Game => GameManager.Instance ?? throw new InvalidOperationException("No game manager runs.");

    public override void Ready()
    {
        // The gate of this run, not a registry left over from an earlier one, says that the records are there.
        if (!Game.Startup.IsReadyGateExecuted
            || MetaManager.Instance is null
            || (!Game.OnGameReadyAssetsCompleted && GameData.Current.MetaDataState.IsTutorialCompleted))
        {
            Game.OnBackOfficeReady += BackOfficeReady;
            return;
        }

        Log.Info("The back office was ready before the scenes.");
        BackOfficeReady();
    }

    public void BackOfficeReady()
    {
        Game.OnBackOfficeReady -= BackOfficeReady;
        var settings = GameData.Current.MetaDataState.SettingState;
        TutorialRoute.RepairFlags(settings, MetaManager.Instance!.Missions);
        if (TutorialRoute.Next(settings) is { } number)
        {
            (campaignId, chapterId, missionId) = (TutorialCampaign, TutorialChapter, number);
            LoadStage();
        }
        else
        {
            LoadHomescreen();
        }
    }

    public void LoadStage()
    {
        // A refusal raises the gateway's mismatch; a success without a readable result would leave the splash up for
        // ever, so it is reported as the back office's error.
        RewardManager.RegisterMissionRequest(
            GameData.Current.MetaDataState, TutorialMission().MissionData, OnMissionRequestSucessfull,
            () => Game.ShowUnavailableMessage(GameUnavailableMessageType.BACKOFFICE_ERROR));
    }

    public void LoadHomescreen() => ShowRouted(Scenes[0]);

    public void OnMissionRequestSucessfull(MissionRewardRequestResult result)
    {
        var campaign = MetaManager.Instance!.GetCampaignById(campaignId);
        var mission = TutorialMission();
        var female = mission.MissionData.BodyType != 0;
        Game.StageOptions = new UserStageOptions
        {
            PatientName = ResourceManager.GetValue(female ? "DefaultPatientNameWomen" : "DefaultPatientName"),
            StageMode = StageMode.Kill,
            StageId = StageId.Undefined,
            CurrentCampaign = campaign,
            CurentChapter = chapterId,
            CurrentMission = mission,
            GameMode = campaign,
            IsInTutorial = true,
            BodyPath = female ? "Scenes/Body/Body2" : "Scenes/Body/Body1",
            Gender = female ? GenderType.Female : GenderType.Male,
        };
        ShowRouted(Scenes[1]);
    }

    protected override void OnCreate()
    {
        LoadingScreen.Ensure().CreateLoadingScreen(StageMode.Undefined, false, LoadingScreenHintName.Undefined);
        base.OnCreate();
    }

    private Mission TutorialMission() => MetaManager.Instance!.Missions.Single(mission => mission.MissionData is var data
        && data.CampaignId == campaignId && data.ChapterId == chapterId && data.Number == missionId);

    // A scene that this build does not make yet ends the start-up on the loading screen's notice of it.
    private void ShowRouted(SceneObject scene)
    {
        Log.Info($"The start-up opens {scene.SceneName}.");
        Routed?.Invoke(scene.SceneName);
        if (scene.Scene is null)
        {
            LoadingScreen.Instance?.ShowReady(scene.SceneName);
            return;
        }

        ShowScene(scene);
        Camera?.Active = false;
    }
}
