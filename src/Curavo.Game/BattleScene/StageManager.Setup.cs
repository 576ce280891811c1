using Curavo.Game.App;
using Curavo.Game.App.Loading;
using Curavo.Game.App.Quality;
using Curavo.Game.App.Settings;
using Curavo.Game.Backend.Achievements;
using Curavo.Game.Modes.Campaign;

namespace Curavo.Game.BattleScene;

// The set-up chain, run once per battle: the body, the stage, the HUD, the cards, the loading screen, the turns.
public sealed partial class StageManager
{
    private const float TurnManagerDelay = 0.1f;
    private const int EnergyFillTime = 5;
    private const int MaxEnergy = 10;
    private const int StartEnergy = 8;
    private const float DiscardCooldown = 10;
    private const float BodyFatDelay = 1;

    private GamePause? ownPause;
    private bool disposed = true;
    private bool loadFromStage;

    // From the set-up until the loading screen has gone: no day of the battle passes unseen beneath it.
    private bool coveredByLoading;
    private UserStageOptions? sandboxOptions;

    // Counts battles, so that a call left over from an earlier one does nothing in this one.
    private int battleNumber;

    /// <summary>The game's own pause and tracked delayed calls; the scene keeps its own while no game manager runs.</summary>
    public GamePause GamePause => GameManager.Instance?.GamePause ?? (ownPause ??= new GamePause(this));

    private static ITutorialDriver Tutor => TutorialDriver.Current;

    public override void Ready()
    {
        base.Ready();
        StartBattle();
    }

    private static UserStageOptions DeveloperOptions()
    {
        var options = new UserStageOptions
        {
            PatientName = Texts.Get("DefaultPatientName"),
            StageId = StageId.Undefined,
            IsInTutorial = false,
        };
        if (StageSetup.FirstMission(DataLayer.Instance) is { } mission)
        {
            options.SetMission(mission);
        }

        return options;
    }

    private void StartBattle()
    {
        disposed = false;
        battleNumber++;

        // The scene is kept for the next battle, so a hold that the last one left on the settings must go here; a
        // panel that is still on the screen is no leftover, and keeps what it holds.
        if (SettingsPanel.Instance is { IsSettingPanelOpen: false } settings)
        {
            settings.ResetToDefault();
        }
        ListenToMessages(listen: true);
        AbilityDevPanel?.Init();
        LoadBody();
    }

    private void LoadBody()
    {
        // A restart of the sandbox finds the record that the sandbox handed over itself.
        var handed = GameManager.Instance?.StageOptions;
        loadFromStage = handed is null || handed == sandboxOptions;
        var options = StageOptions = loadFromStage ? sandboxOptions = DeveloperOptions() : handed!;
        GameManager.Instance?.StageOptions = options;
        var path = loadFromStage ? StageSetup.MaleBody : StageSetup.BodyPath(options);
        options.BodyPath = path;
        options.Gender = path == StageSetup.MaleBody ? GenderType.Male : GenderType.Female;
        // Whoever booked the battle, a default name follows the body on the table.
        options.PatientName = PatientNames.ForBody(options.PatientName ?? Texts.Get("DefaultPatientName"), options.Gender == GenderType.Male);
        PlaceBody(path);
        StageReady();
    }

    // The body scene is built beside the battle, its figure moved into the patient's box, and the rest let go.
    private void PlaceBody(string path)
    {
        if (AnatomyManager is null || !Scenes.IsRegistered(path))
        {
            return;
        }

        var scene = Scenes.Load(path, additive: true);
        var body = scene.Roots.FirstOrDefault();
        if (body is not null)
        {
            body.SetParent(AnatomyManager.Node);
            AnatomyManager.Body = body;
            AnatomyManager.BodyAnimation = body.Get<BodyAnimation>();
            AnatomyManager.BodyAnimation?.AnatomyManager = AnatomyManager;
            HeadContainer = body.GetInChildren<HeadContainer>(includeInactive: true);
        }

        Scenes.Unload(scene);
    }

    private void StageReady()
    {
        var options = StageOptions!;
        SetAutoMode(false);
        SetFastForward(1, playSound: false);
        StageIsOver = false;
        userWon = false;
        updatesBlocked = false;
        coveredByLoading = true;
        updateStageTick = Clock.Time;
        StageSetup.Complete(options);
        AnatomyManager?.Init();

        SandBoxMode = loadFromStage;
        AbilityDevPanelObject?.Active = SandBoxMode;
        if (SandBoxMode)
        {
            PrepareSandbox();
        }

        OpponentName = SandBoxMode ? "" : StageSetup.OpponentName(options);
        var setup = (SandBoxMode ? StageSetup.Sandbox(DataLayer.Instance) : StageSetup.From(options)) with
        {
            StageAnatomy = (object?)AnatomyManager as IAnatomyManager,
            Gender = options.Gender,
            VictimName = "",
            AdjustSquad = (_, squad) => Tutor.CurrentTutorial?.CreateSquadMember(squad),
        };
        if (!Tutor.IsInTutorial)
        {
            Tutor.TutorialTrigger(TutorialTrigger.StartStage);
        }

        Tutor.DialogTrigger(MissionDialogTrigger.MissionLoad);
        HealthConditionNodeBase2D.UseGaugeMode = false;
        var stage = Stage = StageBuilder.BuildBattle(setup);
        Log.Info($"The battle opens: {stage.Squad.Members.Count} doctors against {stage.Opponent.Squad.Members.Count}, in {string.Join(", ", setup.Systems)}.");
        stage.Presenter = this;
        StageTurnManager = stage.StageTurnManager;
        DecidedOnDay = null;
        stage.StageTurnManager.OnGameOver += OnStageDecided;

        // The turns begin once the loading screen has gone.
        stage.StageTurnManager.Stop();
        AchievementManager.Instance.Watch(stage);
        options.StageMode = stage.StageMode;

        HeadContainer?.Init(options.PatientName);
        StageHud?.Electrocardiogram?.Init(options.PatientName ?? "");
        StageHud?.SelectedDiseasePanel?.Clear();
        StageHud?.Electrocardiogram?.UpdateOverallHealth(Electrocardiogram.PatientHealth(stage));
        StageHud?.CardsPanel?.Init(EnergyFillTime, MaxEnergy, StartEnergy, DiscardCooldown);
        AnatomyManager?.InitAfterStage();
        StagePanel?.Init();
        StageHud?.DaysPanel?.SetDays(0);
        StartMusic(stage);
        Theme.Instance?.SelectedTheme = ThemeType.Cure;
        StageEventManager?.Init(this, stage);
        StartChatRoom(options, stage);
        SettingsPanel.Battle = this;
        // The whole button: without its caption it would be an empty box.
        StageHud?.AutoButton?.Node.Active = !options.IsInTutorial || SandBoxMode;

        if (VazavuvStageManager is { } cards)
        {
            cards.OnInitReady += VazavuvStageManagerReady;
            cards.Init(stage.StageTurnManager.AllVazavuvInMission);
        }
        else
        {
            VazavuvStageManagerReady();
        }
    }

    private void StartMusic(Stage stage)
    {
        if (GameData.IsLoaded && GameData.Current.MetaDataState?.SettingState is { } settings)
        {
            SoundManager.Instance?.SetMusicVolume(settings.MusicVolume / 100f);
            SoundManager.Instance?.SetSfxVolume(settings.SoundVolume / 100f);
        }

        // A seasonal decoration may have chosen the music first.
        if (Music is null && SoundManager.Instance is { } sounds)
        {
            var path = string.IsNullOrEmpty(stage.Soundtrack) ? MusicPath : stage.Soundtrack;
            Music = sounds.PlaySoundByResources(path, 0.4f, ZKSoundType.Sound_Music, loop: true);
        }
    }

    private void VazavuvStageManagerReady()
    {
        VazavuvStageManager?.OnInitReady -= VazavuvStageManagerReady;
        var stage = Stage!;
        stage.Start();
        VazavuvStageManager?.StartCardManager();
        StageEventManager?.SynchronizePastEvents();
        if (stage.IsPartialMode)
        {
            stage.OnStageEvent += Stage_OnStageEvent;
        }

        HealthConditionPanel?.Init();
        HealthConditionPanel?.UpdateHealthConditionPanel(true, 0, true);
        SystemBar.USE_PROGRESS_RESIZE = StageSetup.UseProgressResize(StageOptions!);
        StageHud?.AnatomyPanel?.Init();
        foreach (var bar in StageHud?.AnatomyPanel?.AllSystemBar ?? [])
        {
            bar.ForceReset();
        }
        if (stage.GetAnatomyManager().AvailableSystems.FirstOrDefault() is var first and not SystemName.Undefined)
        {
            StagePanel?.SetSelectedSystemByName(first);
        }

        // Every panel drawn from day 0 before a lesson or a mission's opening lines can hold the battle, which would
        // leave a read-out blank until they let it go. Under the loading screen this step takes no time.
        TickAndRefresh();
        HeadContainer?.StageReady();
        OnStageReady?.Invoke();
        if (AnatomyManager?.Body?.Get<BodyFat>() is { } fat)
        {
            var battle = battleNumber;
            GamePause.DelayedCall(BodyFatDelay, () => InBattle(battle, fat.Init), ignoreTimeScale: false);
        }

        Time.Scale = 1;
        // A mission's opening lines run as a dialog, never under a tutorial: they wait for this call to begin.
        if (Tutor.IsInTutorial || Tutor.IsInDialog)
        {
            Tutor.CurrentTutorial?.StageReady();
        }

        HealthConditionPanel?.UpdateAllConditions(0, forceZoomOutRefresh: true);
        if (LoadingScreen.Instance is { LoadingIsActive: true } loading)
        {
            loading.LoadingFinish += LoadingRemoved;
            loading.RemoveLoadingScreen();
        }
        else
        {
            LoadingRemoved();
        }
    }

    private void LoadingRemoved()
    {
        LoadingScreen.Instance?.LoadingFinish -= LoadingRemoved;
        coveredByLoading = false;
        updateStageTick = Clock.Time;

        // In a tutorial the tutorial resumes the battle itself, and a mission's opening lines hold it until their
        // last line: the loading screen often fades out after they have paused it.
        if (StageOptions?.IsInTutorial != true && !Tutor.IsInDialog)
        {
            ResumeStage();
        }

        var battle = battleNumber;
        GamePause.DelayedCall(TurnManagerDelay, () => InitStageTurnManager(battle), ignoreTimeScale: true);
        if (PerformanceManager.Instance is { } performance)
        {
            PerformanceManager.ChangeFps(SettingsPanel.BattleFrameRate(performance.QualityInfo.QualityLevel));
        }
    }

    private void InitStageTurnManager(int battle)
    {
        if (battle != battleNumber || Stage is not { } stage)
        {
            return;
        }

        foreach (var bar in StageHud?.AnatomyPanel?.AllSystemBar ?? [])
        {
            bar.AbilityBuffUIPanel?.TurnBasedObject = stage.StageTurnManager.GetSystemTurn(bar.Name);
        }

        if (stage.Rules.DoAutomaticTurnManager)
        {
            stage.StageTurnManager.Resume();
        }
    }
}
