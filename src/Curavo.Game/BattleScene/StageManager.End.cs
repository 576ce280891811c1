using Curavo.Game.App;
using Curavo.Game.App.Analytics;
using Curavo.Game.App.Loading;

namespace Curavo.Game.BattleScene;

// The end of a battle: the patient's last pose, the result sent by game mode, the end panel and the way home.
public sealed partial class StageManager
{
    private const float MissionPanelDelay = 2;
    private const float ArenaPanelDelay = 1;
    private const float DialogEndDelay = 0.1f;
    private const float SurviveSoundDelay = 0.25f;
    private const float FinishDelay = 0.5f;
    private const float HomeDelay = 0.25f;
    private const float LoadingTime = 1;
    private const float RestartDelay = 0.5f;
    private const string ResourceUpgradeWidget = "ResourceUpgradeWidget";

    private static readonly string[] AlwaysWon = ["S1", "S2", "S3"];
    private static readonly string[] NoButtonOnVictory = ["S1", "S2", "S3", "S111"];

    /// <summary>
    /// Ends the battle with <see cref="UserWon"/>. Both sides can collapse in one step and report twice; the first
    /// report stands and the others are ignored.
    /// </summary>
    public void StageOver()
    {
        if (StageIsOver || Stage is not { } stage || StageOptions is not { } options)
        {
            return;
        }

        StageIsOver = true;
        stage.Stop(partial: false);
        if (Tutor.CurrentTutorial?.TutorialId is { } tutorial && AlwaysWon.Contains(tutorial))
        {
            userWon = true;
        }

        KeepMissionWin(stage, options);

        // The player plays Kill, so a win is the patient's death.
        if (stage.StageMode == StageMode.Kill == UserWon)
        {
            PlayDeathAnimation(options);
        }
        else
        {
            PlaySurviveAnimation(options);
        }

        switch (options.GameMode?.GameModeType)
        {
            case GameModeType.Arena:
                TrackMatchEnd(UserWon, null);
                if (UserWon)
                {
                    ArenaInfo.Instance.RegisterWin(null);
                }

                AfterRealSeconds(ArenaPanelDelay, ShowEndStageArenaPanel);
                break;
            case GameModeType.Blitz when options.CurrentBlitzEvent is { } blitz:
                TrackMatchEnd(UserWon, null);
                var battle = battleNumber;
                BlitzManager.Instance.RegisterMatchResult(blitz, UserWon, result => InBattle(battle, () => RegisterBlitzMatchResult_Complete(result)));
                break;
            case GameModeType.Campaign or GameModeType.ExternalMission:
                if (UserWon)
                {
                    Tutor.DialogTrigger(MissionDialogTrigger.MissionEnd);
                }

                AfterRealSeconds(MissionPanelDelay, ShowMissionPanelAfterDialog);
                break;
        }

        CloseAllOverPanel();
    }

    // A refused result shows no panel: the data-mismatch message of the gateway takes over.
    private void RegisterBlitzMatchResult_Complete(BlitzRegisterMatchResult result)
    {
        if (result.Sucess)
        {
            ShowEndStageBlitzPanel();
        }
    }

    private static void CloseAllOverPanel() => MessageManager.Existing?.CloseMessage(ResourceUpgradeWidget);

    /// <summary>
    /// The day on which the battle was decided. The deciding tick still moves the clock on past the decision, so the
    /// days read-out holds this one rather than the clock's.
    /// </summary>
    public int? DecidedOnDay { get; private set; }

    // The model decides once; the card controller may report the same decision, which then changes nothing.
    private void OnStageDecided(bool won)
    {
        DecidedOnDay ??= Stage?.TimeInDays;
        Log.Info($"The battle is decided on day {DecidedOnDay}: {(won ? "won" : "lost")}.");
        UserWon = won;
        StageOver();
    }

    // The end plays on for seconds, and its dialogue for as long as the player reads: a kill then must not lose the win.
    private void KeepMissionWin(Stage stage, UserStageOptions options)
    {
        keptWin = null;
        if (UserWon
            && options.GameMode?.GameModeType is GameModeType.Campaign or GameModeType.ExternalMission
            && options.GetIMissionObject() is { } mission
            && GameData.IsLoaded)
        {
            var score = BattleStars.GetScore(stage, userWon: true);
            keptWin = (RewardManager.KeepMissionWin(mission, score), score);
        }
    }

    /// <summary>The end panel's button: works out the screen to return to and leaves the battle.</summary>
    public void StageFinish(Message message, string? buttonClicked)
    {
        message.OnButtonClicked = null;
        var options = StageOptions!;
        options.FinishStage = true;
        if (string.Equals(buttonClicked, Texts.Get("Homescreen.Meta.Upgrade"), StringComparison.OrdinalIgnoreCase))
        {
            options.GotoScreen = ScreenName.Vazavuv;
        }
        else if (options.CurrentMission is { } mission)
        {
            options.GotoScreen = NextMission(mission) is null ? ScreenName.Main : ScreenName.Campaign;
        }
        else if (options.ExternalMissionData is ChallengeDataItem)
        {
            options.GotoScreen = ScreenName.ChallengeItem;
        }
        else if (options.ExternalMissionData is OfflineEventDataItem)
        {
            options.GotoScreen = ScreenName.EventItem;
        }

        StageFinishReady(retry: false);
    }

    /// <summary>Plays the same battle again from its start, in this scene.</summary>
    public void RestartStage()
    {
        StopUpdates();
        MessageManager.Existing?.CloseCurrentMessages();
        ShowLoading();
        AfterRealSeconds(RestartDelay, () =>
        {
            Dispose(disposeBody: true);
            GamePause.Resume();
            StartBattle();
        });
    }

    private static Mission? NextMission(Mission mission)
    {
        var data = mission.MissionData;
        var missions = MetaManager.Instance?.Missions ?? [];
        bool Is(Mission candidate, int chapter, int number) =>
            candidate.MissionData.CampaignId == data.CampaignId
            && candidate.MissionData.ChapterId == chapter
            && candidate.MissionData.Number == number;
        return missions.FirstOrDefault(candidate => Is(candidate, data.ChapterId, data.Number + 1))
            ?? missions.FirstOrDefault(candidate => Is(candidate, data.ChapterId + 1, 1));
    }

    private static void TrackMatchEnd(bool won, IReadOnlyCollection<RewardDataItem>? rewards)
    {
        // The end of the battle goes on whatever becomes of its report.
        try
        {
            AnalyticsManager.Instance?.TrackMatchEnd(won, rewards);
        }
        catch (InvalidOperationException error)
        {
            Log.Warning($"The match end was not tracked: {error.Message}");
        }
    }

    private void AfterRealSeconds(float seconds, Action callback)
    {
        var battle = battleNumber;
        Utils.DelayedCallWaitFrame(seconds, () => InBattle(battle, callback), this, true, HandlerFrames);
    }

    private void PlayDeathAnimation(UserStageOptions options)
    {
        SoundManager.Play(options.Gender == GenderType.Female ? "Woman_SystemDeath" : "SystemDeath");
        SoundManager.Play("ElectrocardiogramDeath");
        StageHud?.Electrocardiogram?.ShowElectrocardiogramDeath();
        AnatomyManager?.BodyAnimation?.Death();
    }

    private void PlaySurviveAnimation(UserStageOptions options)
    {
        var female = options.Gender == GenderType.Female;
        Tweens.After(SurviveSoundDelay, () => SoundManager.Play(female ? "Woman_SystemSurvive" : "SystemSurvive")).For(this);
        AnatomyManager?.BodyAnimation?.Survive();
    }

    private void ShowMissionPanelAfterDialog()
    {
        if (UserWon && Tutor.IsInDialog)
        {
            Tutor.OnTutorialFinish += DialogFinished;
            Tutor.CurrentTutorial?.StageReady();
            return;
        }

        ShowEndStageMissionPanel();
    }

    private void DialogFinished()
    {
        Tutor.OnTutorialFinish -= DialogFinished;
        AfterRealSeconds(DialogEndDelay, ShowEndStageMissionPanel);
    }

    private void StageArenaFinish(Message message, string? button) => LeaveContest(message, ScreenName.Arena);

    private void StageBlitzFinish(Message message, string? button) => LeaveContest(message, ScreenName.Blitz);

    private void LeaveContest(Message message, ScreenName screen)
    {
        message.OnButtonClicked = null;

        // Each panel lets go of what it made before the message takes the panel away.
        endStageArenaPanel?.Close();
        endStageBlitzPanel?.Close();
        (endStageArenaPanel, endStageBlitzPanel) = (null, null);
        MessageManager.Existing?.CloseCurrentMessages();
        StageOptions!.GotoScreen = screen;
        AfterRealSeconds(FinishDelay, () => StageFinishReady(retry: false));
    }

    private void StageFinishReady(bool retry)
    {
        SetFastForward(1, playSound: false);
        Time.Scale = 0;
        OnStageFinish?.Invoke();
        StopUpdates();
        MessageManager.Existing?.CloseCurrentMessages();
        if (retry)
        {
            return;
        }

        var options = StageOptions!;
        if (options.IsInTutorial)
        {
            options.IsInTutorial = false;
            options.GotoScreen = ScreenName.Main;
            options.FinishStage = false;
        }
        else
        {
            options.StageMode = Stage?.StageMode ?? options.StageMode;
            options.FinishStage = true;
        }

        AfterRealSeconds(HomeDelay, () => LoadHomescreen(gotoStage: true));
    }

    private void LoadHomescreen(bool gotoStage)
    {
        AnatomyManager?.BodyAnimation?.StopCurrentAnimation();

        // The game has now been played beyond its first opening.
        if (GameData.IsLoaded)
        {
            GameData.Current.GameSettings.FirstTimeOpen = false;
        }

        StageIsOver = true;
        PauseStage(pauseBodyAnimation: false);
        var options = StageOptions!;
        options.ComeFromStage = true;
        if (!gotoStage)
        {
            options.FinishStage = false;
        }

        ShowLoading();

        // Bound to this battle: one opened in the scene meanwhile must not be sent home by it.
        var battle = battleNumber;
        Tweens.After(LoadingTime, () => InBattle(battle, () =>
        {
            GamePause.Resume();
            Time.Scale = 1;

            // The cards give their figures back first: once the bridge has let every figure go, a card's release
            // would find no record of it.
            VazavuvStageManager?.Dispose();
            VazavuvBridge.Instance?.RemoveAllVazavuv();

            // What the battle still queued under the loading screen would greet the player at home.
            MessageManager.Existing?.DropTickers();
            var home = ZKSceneManager.Instance?.Scenes.Find(scene => scene.SceneName == CuravoSceneManager.HomeSceneName);
            if (home?.Scene is not null)
            {
                ZKSceneManager.Instance!.SwitchScene(CuravoSceneManager.HomeSceneName);
            }
            else
            {
                // A build without the home scene ends on the loading screen's notice of it, as the start-up does.
                LoadingScreen.Instance?.ShowReady(CuravoSceneManager.HomeSceneName);
            }
        })).For(this);
    }

    private void ShowLoading()
    {
        MessageManager.Existing?.DropTickers();
        MessageManager.Existing?.LockCameraOn = true;
        LoadingScreen.Instance?.CreateLoadingScreen(StageOptions?.StageMode ?? StageMode.Kill, true, LoadingScreenHintName.Undefined);
    }
}
