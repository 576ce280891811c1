using Curavo.Game.App;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

/// <summary>What the home-screen lessons share: how their steps are made, when they may begin, and where they lead.</summary>
internal static class HomeLesson
{
    public const string GuideId = "Styx";

    private const float SettleDelay = 0.01f;
    private const int SettleFrames = 2;

    public static HomescreenManager? Home => HomescreenManager.Instance;

    public static UserStageOptions? Options => GameManager.Instance?.StageOptions;

    public static MetaDataState? Player => GameData.IsLoaded ? GameData.Current.MetaDataState : null;

    public static bool IsDone(string tutorialId) => Player?.SettingState.GetTutorialProgress(tutorialId) == true;

    public static void MarkDone(string tutorialId) => Player?.SettingState.SetTutorialProgress(tutorialId, true);

    /// <summary>The home scene opens on this screen, as it does on the way back from a battle.</summary>
    public static void OpenOn(ScreenName screen)
    {
        if (Options is { } options)
        {
            (options.GotoScreen, options.ComeFromStage) = (screen, true);
        }
    }

    /// <summary>Runs once the next navigation has settled: the screen is shown and its layout done.</summary>
    public static void AfterNextNavigation(Action then)
    {
        if (Home is not { } home)
        {
            return;
        }

        home.OnNavigationChanged += Settled;

        void Settled()
        {
            home.OnNavigationChanged -= Settled;
            Utils.DelayedCallWaitFrame(SettleDelay, then, home, ignoreTimeScale: true, SettleFrames);
        }
    }

    /// <summary>From wherever the player is, at once.</summary>
    public static void Navigate(ScreenName screen)
    {
        if (Home is { } home)
        {
            home.NavigationChanged(home.GetScreenByName(home.CurrentScreen), screen, 0);
        }
    }

    public static StackInfo CardOf(string doctorId) =>
        VazavuvBridge.Ensure().CreateCardInfoFromDoctor(MetaManager.Instance!.GetDoctorById(doctorId));

    public static void Release(StackInfo? card)
    {
        if (card is not null)
        {
            VazavuvBridge.Instance?.RemoveDoctor(card, destroy: true, removeCount: true);
        }
    }

    /// <summary>The scene's object of that id; one that no screen has registered yet stays empty until one does.</summary>
    public static TutorialObject Target(List<TutorialObject> objects, string id) =>
        objects.Find(target => target.Id == id) ?? TutorialTargets.Get(id);

    /// <summary>A line of the guide, on the left of the dialog panel.</summary>
    public static TutorialStepDialog Say(Tutorial tutorial, string id, StackInfo? speaker, string textKey, float delay = 0) =>
        Add(tutorial, new TutorialStepDialog(TutorialStepType.Dialog, automatic: true, guided: true, delay)
        {
            StepId = id,
            TutorialObject = speaker,
            Title = (speaker?.CardObject as Doctor)?.DisplayName,
            Text = Texts.Get(textKey),
        });

    /// <summary>An arrow at something to click, without a text.</summary>
    public static TutorialStep Point(Tutorial tutorial, string id, TutorialObject target, float delay, float arrowDelay = 0, bool automatic = true) =>
        Add(tutorial, new TutorialStep(TutorialStepType.Highlight, automatic, guided: true, delay)
        {
            StepId = id,
            TutorialObject = target,
            ShowArrow = true,
            ArrowDelay = arrowDelay,
            ShowInside = false,
        });

    /// <summary>Something to click, lifted over the dimmed screen, with a tooltip that says why.</summary>
    public static TutorialStep Explain(Tutorial tutorial, string id, TutorialObject target, string titleKey, string textKey, float delay) =>
        Add(tutorial, new TutorialStep(TutorialStepType.Highlight, automatic: true, guided: true, delay)
        {
            StepId = id,
            TutorialObject = target,
            Title = Texts.Get(titleKey),
            Text = Texts.Get(textKey),
        });

    /// <summary>
    /// Makes the roster card of the doctor what the step lifts, points at and waits on, wherever the roster's order put
    /// it. The card's holder is taken, since that is what takes the click.
    /// </summary>
    public static void AimAtRosterCard(Tutorial? tutorial, string stepId, string doctorId)
    {
        if (tutorial?.FindById(stepId).TutorialObject is not TutorialObject target
            || Home?.GetScreenByName(ScreenName.Vazavuv) is not VazavuvScreen roster
            || roster.VazavuvItemList.AllVazavuv?.SingleOrDefault(card => card.doctor?.DoctorId == doctorId) is not { } card)
        {
            Log.Warning($"The roster has no card of {doctorId} to point at.");
            return;
        }

        var holder = card.Container;
        if (!target.ObjectToMoveInCanvas.Contains(holder))
        {
            target.ObjectToMoveInCanvas.Add(holder);
        }

        if (target.ToolTips.Count == 0)
        {
            target.ToolTips.Add(new TutorialObjectTooltip { Id = target.Id, Position = ZKTooltipPosition.RightMiddle });
        }

        target.ToolTips[0].Docking = holder;
        target.TutorialMainObject = holder;

        // Sorted to the front where it stands, so the roster's scrolling and layout keep their hold on it.
        target.MoveToCanvas = false;
    }

    private static T Add<T>(Tutorial tutorial, T step)
        where T : TutorialStep
    {
        tutorial.AddTutorialStep(step);
        return step;
    }
}
