using Curavo.Battle.Stages;
using Curavo.Game.App;
using Curavo.Game.App.Loading;
using Curavo.Game.App.SceneFlow;
using Curavo.Game.Backend.Operations;
using Curavo.Game.BattleScene;
using Curavo.Game.Home;
using Curavo.Game.Tutorials;

namespace Curavo.Tools.Tour;

/// <summary>
/// Battles of one, four and three systems, opened as the game opens a mission, with a squad of five: the start, a
/// target pick, effects in flight, a collapse and the end panel, played on automatic at the highest speed.
/// </summary>
public static class BattleStops
{
    private const float BattlePatience = 240;
    private const int EffectFrames = 8;

    // A line comes up once its doctors are loaded, fades in and stands its least time before it can be read.
    private const float LinePatience = 30;

    // The level's rewards are asked for when the home scene shows; the server answers on loopback well within it.
    private const float LevelUpPatience = 3;
    private static readonly string[] Squad = ["Vortex", "DrSativa", "EggheadGregg", "RobertaSludge", "Hazmat"];

    public static void Walk(TourGuide guide)
    {
        guide.Stop("first battle", () => FirstBattleStops.Walk(guide));
        HomeTutorialStops.Walk(guide);

        // In the campaign's order of the missions that they play, each opened by the one before.
        foreach (var systems in new[] { 1, 4, 3 })
            guide.Stop($"battle of {systems}", () => Play(guide, systems));

        guide.Stop("mission defeat", () => Lose(guide));
        ContestStops.Walk(guide);
    }

    private static void Play(TourGuide guide, int systems)
    {
        var meta = MetaManager.Instance ?? throw new Engine.Testing.PlayException("The player's records are not there.");
        // One not won yet, where there is one, so that the victory shows what a win pays: a lesson's mission, won
        // again, pays nothing more.
        var campaigns = GameData.Current.CampaignDataState;
        var mission = meta.Missions.Where(candidate => candidate.MissionData.CampaignId > 0
                && BattleSetup.GetSystems(candidate.MissionData.MissionDataVitaMapConfig).Count == systems)
            .OrderBy(candidate => campaigns.HasWon(candidate.MissionData.MissionId)).FirstOrDefault()
            ?? throw new Engine.Testing.PlayException($"No mission is played on {systems} systems.");
        var before = StageManager.Instance()?.Stage;
        Open(guide, meta, mission);
        var name = $"battle-{systems}-system{(systems == 1 ? "" : "s")}";
        WaitForBattle(guide, before);
        guide.Frames.Run(3);
        guide.Photograph(name);

        // A mission's opening lines hold the battle until they are read.
        PassDialogs(guide);

        var scene = StageManager.Instance()!;
        if (systems == 3)
            Pick(guide, scene, name);

        var collapsed = false;
        var turns = 0;
        scene.OnSystemCollapse += _ => collapsed = true;
        scene.OnUserTurnStart += () => turns++;
        scene.SetFastForward(3, playSound: false);
        scene.SetAutoMode(true);

        // The second turn, so that the map has diseases to aim at; a few frames in, its trails and hits are flying.
        guide.Player.WaitUntil(() => Read(guide) || turns >= 2 || scene.StageIsOver, BattlePatience);
        guide.Frames.Step(EffectFrames);
        guide.Photograph(name + "-effects");
        if (guide.Player.TryWaitUntil(() => Read(guide) || collapsed || scene.StageIsOver, BattlePatience))
        {
            guide.Frames.Run(0.5f);
            guide.Photograph(name + "-collapse");
        }

        guide.Player.WaitUntil(() => Read(guide) || scene.StageIsOver, BattlePatience);

        guide.Frames.Run(4);
        guide.Photograph(name + "-end");

        // Leaves as a player does, so that the next battle starts from a scene that has been left: the closing lines
        // over the end panel first, the last of which may itself end the battle.
        PassDialogs(guide);
        if (guide.Player.Sees("Button0"))
            guide.Player.Click("Button0");
        guide.Player.WaitUntil(() => LoadingScreen.Instance is { LoadingIsActive: true } || !scene.Node.Active, 60);
        guide.Frames.Run(1);
    }

    /// <summary>
    /// A mission already won, played again and given up after its opening lines, as a player gives up from the pause
    /// menu: the defeat panel, and back home by its first button.
    /// </summary>
    private static void Lose(TourGuide guide)
    {
        var meta = MetaManager.Instance ?? throw new Engine.Testing.PlayException("The player's records are not there.");
        var campaigns = GameData.Current.CampaignDataState;
        var mission = meta.Missions.FirstOrDefault(candidate => candidate.MissionData.CampaignId > 0
                && campaigns.HasWon(candidate.MissionData.MissionId))
            ?? throw new Engine.Testing.PlayException("No mission has been won to be lost again.");
        var before = StageManager.Instance()?.Stage;
        Open(guide, meta, mission);
        WaitForBattle(guide, before);
        PassDialogs(guide);

        var scene = StageManager.Instance()!;
        scene.QuitAsLost();
        guide.Player.WaitUntil(() => scene.StageIsOver && scene.EndMessage is not null, BattlePatience);
        guide.Frames.Run(4);
        guide.Photograph("battle-defeat");
        PassDialogs(guide);
        guide.Player.Click("Button0");
        guide.Player.WaitUntil(
            () => ZKSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName
                && LoadingScreen.Instance is not { LoadingIsActive: true },
            60);
    }

    /// <summary>Waits for a battle other than the one before to be set up and its loading screen gone.</summary>
    internal static void WaitForBattle(TourGuide guide, Stage? before, float patience = 60) =>
        guide.Player.WaitUntil(
            () => StageManager.Instance()?.Stage is { StageTurnManager: not null } stage && stage != before
                && LoadingScreen.Instance is not { LoadingIsActive: true },
            patience);

    // A line that comes up while the battle plays is read at once; it never ends the wait.
    private static bool Read(TourGuide guide)
    {
        if (TutorialManager.Instance?.DialogPanel.IsDialogOpen == true)
            LessonPlayer.Act(guide.Player);
        return false;
    }

    /// <summary>
    /// Clicks through a mission's opening or closing lines, the latter standing over the end panel, and a lesson's
    /// last line, which ends the battle in place of the panel's button.
    /// </summary>
    internal static void PassDialogs(TourGuide guide)
    {
        static bool InDialog() => TutorialDriver.Current.IsInDialog || TutorialManager.Instance?.DialogPanel.IsDialogOpen == true;

        // Each line is waited for until it can be read, and read with one click.
        for (var line = 0; line < 20 && InDialog(); line++)
        {
            guide.Player.TryWaitUntil(() => !InDialog() || LessonPlayer.Act(guide.Player), LinePatience);
            guide.Frames.Run(0.5f);
        }
    }

    /// <summary>
    /// By clicks: a doctor of the player, then each of its abilities until one asks for a target; the pick is
    /// photographed and cancelled. An ability that needs no pick plays at once, and the next doctor is tried.
    /// </summary>
    private static void Pick(TourGuide guide, StageManager scene, string name)
    {
        var cards = scene.StageHud?.CardsPanel ?? throw new Engine.Testing.PlayException("The battle has no cards panel.");
        var picker = scene.StageHud.UserInputPanel ?? throw new Engine.Testing.PlayException("The battle has no target picker.");
        var tokens = cards.GetCardContainerById(VazavuvStageManager.CONTAINER_ID_USER)?.CurrentStackUI ?? [];
        var selected = cards.GetCharacterSelectedPanel(VazavuvStageManager.CONTAINER_ID_USER)!;
        foreach (var token in tokens.Where(token => token.StackInfo is not null))
        {
            guide.Player.Click(token.Node);
            guide.Frames.Run(0.6f);
            foreach (var button in selected.AllAbilities.Where(button => button.Node.IsActiveInTree && button.AbilityAvailable))
            {
                guide.Player.Click(button.Node);
                guide.Frames.Run(0.6f);
                if (picker.IsShow)
                {
                    guide.Photograph(name + "-pick");
                    guide.Player.Click(picker.CancelButton.Node);
                    guide.Frames.Run(0.5f);
                    scene.VazavuvStageManager?.Unpause();
                    return;
                }
            }
        }

        throw new Engine.Testing.PlayException("No ability of the player's doctors asked for a target.");
    }

    /// <summary>
    /// Hands the battle scene a mission as the campaign screen does: from the home scene, through the pseudo-screen
    /// that loads the battle.
    /// </summary>
    internal static void Open(TourGuide guide, MetaManager meta, Mission mission, string? patientName = null)
    {
        SettleAtHome(guide, "home");
        var campaign = meta.GetCampaignById(mission.MissionData.CampaignId)!;
        var record = GameData.Current.MetaDataState;
        var owned = meta.Vazavuv.Where(doctor => doctor.IsUnlocked && Squad.Contains(doctor.DoctorId)).Select(doctor => doctor.DoctorId).ToList();
        var female = mission.MissionData.BodyType != MissionDataBodyType.Male;
        GameManager.Instance!.StageOptions = new UserStageOptions
        {
            PatientName = patientName ?? ResourceManager.GetValue("DefaultPatientName"),
            StageMode = StageMode.Kill,
            CurrentCampaign = campaign,
            CurentChapter = mission.MissionData.ChapterId,
            CurrentMission = mission,
            GameMode = campaign,
            BodyPath = female ? "Scenes/Body/Body2" : "Scenes/Body/Body1",
            Gender = female ? GenderType.Female : GenderType.Male,
        };
        Book(guide, record, campaign, mission, owned);
        var home = HomescreenManager.Instance!;
        home.NavigationChanged(home.GetScreenByName(home.CurrentScreen), ScreenName.Load, 0.25f);
    }

    /// <summary>
    /// Waits for the home scene, and closes, as a player does before the next battle, the commander's level-up that a
    /// won battle may have brought.
    /// </summary>
    internal static void SettleAtHome(TourGuide guide, string name)
    {
        LeaveBattle(guide);
        guide.Player.WaitUntil(
            () => ZKSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName
                && HomescreenManager.Instance is not null && LoadingScreen.Instance is not { LoadingIsActive: true },
            60);
        while (guide.Player.TryWaitUntil(() => LessonPlayer.ContinueLevelUp(guide, name), LevelUpPatience))
            guide.Frames.Run(0.5f);
    }

    // A stop that failed in mid-battle left it running; it is given up as a player gives up, so that the next stop
    // starts from home.
    private static void LeaveBattle(TourGuide guide)
    {
        if (ZKSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName
            || StageManager.Instance() is not { Stage: not null } scene || !scene.Node.Active)
            return;

        if (!scene.StageIsOver)
            scene.QuitAsLost();
        guide.Frames.Run(2);
        PassDialogs(guide);
        if (guide.Player.CanClick("Button0"))
            guide.Player.Click("Button0");
    }

    // As the squad screen's Ready does, with the player's own doctors, so that the victory's rewards are granted; the
    // battle itself is fought by the full squad, held on this device alone. A mission still closed to the player is
    // played unbooked, for its pictures, and its victory is granted nothing.
    private static void Book(TourGuide guide, MetaDataState record, CampaignData campaign, Mission mission, List<string> owned)
    {
        if (owned.Count > 0)
        {
            record.SaveSquad(campaign, [.. owned], SquadState.DefaultSlot, localOnly: false);
            MissionRewardRequestResult? booked = null;
            RewardManager.RegisterMissionRequest(record, mission.MissionData, result => booked = result);
            guide.Player.WaitUntil(() => booked is not null, 30);
            if (booked!.Result != GenericRequestRewardResultType.Success)
                Report.Progress($"  {mission.MissionData.MissionId} is not open to the player; it is played for its pictures alone.");
        }

        record.SaveSquad(campaign, [.. Squad], SquadState.DefaultSlot, localOnly: true);
    }
}
