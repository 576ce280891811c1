using Curavo.Game.App;
using Curavo.Game.Tutorials.Battle;
using Curavo.Game.Tutorials.Dialogs;
using Curavo.Game.Tutorials.Home;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials;

/// <summary>Decides which tutorial or mission dialog runs in its scene, and presents each step that becomes ready.</summary>
public sealed partial class TutorialManager : SceneAssetBase, ITutorialDriver
{
    private const float PresentDelay = 0.05f;
    private const int PresentFrames = 2;
    private const float ListenToDialogDelay = 0.5f;
    private const float HideDialogWait = 0.5f;

    private Tutorial? tutorial;
    private bool givenWay;

    /// <inheritdoc/>
    public event Action? OnTutorialFinish;

    /// <summary>The driver of the scene that is shown, if that scene has one.</summary>
    public static TutorialManager? Instance { get; private set; }

    public bool IsInTutorial { get; private set; }

    public bool IsInDialog { get; private set; }

    public ITutorial? CurrentTutorial { get; private set; }

    /// <summary>
    /// In the order that decides which one starts when several accept a trigger: the contest lesson before the arena's,
    /// as both look at the level just claimed.
    /// </summary>
    public List<ITutorial> AllTutorials { get; } =
    [
        new StageTutorial1(),
        new StageTutorial2(),
        new StageTutorial3(),
        new StageTutorial114(),
        new StageTutorial116(),
        new HomescreenTutorial1(),
        new HomescreenTutorial2(),
        new HomescreenTutorial3(),
        new HomescreenTutorial4(),
        new HomescreenTutorial5(),
        new HomescreenTutorialEvents(),
        new HomescreenTutorialChallenges(),
        new HomescreenTutorialContest(),
        new HomescreenTutorialArena(),
    ];

    /// <summary>The running tutorial's steps.</summary>
    public Tutorial? Tutorial => tutorial;

    /// <summary>The step presented last.</summary>
    public TutorialStep? CurrentTutorialStep { get; private set; }

    public required DialogPanel DialogPanel { get; init; }

    /// <summary>The line on the battle screen that repeats what a step asked for.</summary>
    public required TutorialReminder TutorialReminder { get; init; }

    public bool IsTutorialObjectActive { get; private set; }

    public override void Load()
    {
        Instance = this;
        TutorialDriver.Current = this;

        // A scene that comes while the game's message stands, as home does after a battle whose last call failed, finds
        // the message already up: its lessons wait behind it as a running one would.
        givenWay = GameManager.IsUnavailableShowing;
        GameManager.UnavailableShown -= GiveWayToUnavailable;
        GameManager.UnavailableShown += GiveWayToUnavailable;
        Input.PressIgnored -= PressIgnored;
        Input.PressIgnored += PressIgnored;
    }

    /// <summary>The scene goes out of sight, and whatever ran in it is dropped, so the other scene's driver starts idle.</summary>
    public override void Unload()
    {
        if (CurrentTutorial is not null)
        {
            Drop();
        }

        if (Instance == this)
        {
            Instance = null;
        }

        TutorialDriver.Leave(this);
        GameManager.UnavailableShown -= GiveWayToUnavailable;
        Input.PressIgnored -= PressIgnored;
    }

    public void TutorialTrigger(TutorialTrigger trigger)
    {
        if (IsInTutorial || IsInDialog)
        {
            return;
        }

        CurrentTutorial = AllTutorials.Find(script => script.CheckTrigger(trigger));
        IsInTutorial = CurrentTutorial is not null;
        if (IsInTutorial)
        {
            Log.Info($"The tutorial {CurrentTutorial!.TutorialId} starts.");
            Initialise();
        }
    }

    public void DialogTrigger(MissionDialogTrigger trigger, bool loadingDone = false)
    {
        // A running tutorial keeps the scene: its battle's checks and calls must reach the script, not a dialog.
        if (IsInTutorial || IsInDialog || CampaignMission() is not { } mission)
        {
            return;
        }

        var lines = mission.MissionDialogs.Where(line => line.Trigger == trigger).ToList();
        IsInDialog = lines.Count > 0;
        if (IsInDialog)
        {
            CurrentTutorial = new Dialog(lines) { IsLoadingReady = loadingDone };
            Initialise();
        }
    }

    protected override void OnDestroy() => Unload();

    // The message that the game cannot go on is read and answered before anything: no arrow, tooltip or backdrop of a
    // lesson may lie on it, and its only answer restarts the game, which sets the lesson up again.
    private void GiveWayToUnavailable(GameUnavailableMessageType reason)
    {
        givenWay = true;
        if (CurrentTutorial is not null)
        {
            ClearPresentation();
        }
    }

    // Dialogs belong to campaign missions; the arena and blitz leave the last campaign mission set.
    private static MissionData? CampaignMission() =>
        GameManager.Instance?.StageOptions is { CurrentMission: { } mission, GameMode.GameModeType: GameModeType.Campaign }
            ? mission.MissionData
            : null;

    private void Initialise()
    {
        tutorial = CurrentTutorial!.CreateTutorial(TutorialTargets.All);
        tutorial.OnTutorialFinished += TutorialFinished;
        tutorial.OnTutorialStepReady += StepReady;
        tutorial.OnTutorialStepDismiss += StepDismissed;
        tutorial.OnTutorialLoadReady += LoadReady;
        if (CurrentTutorial.HoldsKeys)
        {
            Input.Lock(this);
        }
    }

    private void LoadReady()
    {
        if (tutorial is { IsStarted: false } started)
        {
            started.OnTutorialLoadReady -= LoadReady;
            started.Start();
        }
    }

    private void TutorialFinished(object? sender, EventArgs arguments)
    {
        Drop();
        OnTutorialFinish?.Invoke();
    }

    private void Drop()
    {
        IsInTutorial = IsInDialog = false;
        if (tutorial is { } ended)
        {
            ended.OnTutorialFinished -= TutorialFinished;
            ended.OnTutorialStepReady -= StepReady;
            ended.OnTutorialStepDismiss -= StepDismissed;
            ended.OnTutorialLoadReady -= LoadReady;
        }

        ClearPresentation();
        (tutorial, CurrentTutorial, CurrentTutorialStep) = (null, null, null);
        Input.Unlock(this);
    }
}
