using Curavo.Game.Doctors.Roster;
using Curavo.Game.Tutorials.Steps;
using Curavo.Game.Ui.Messages.Templates;

namespace Curavo.Game.Tutorials.Home;

/// <summary>
/// The lessons that lead from the hub into the roster after a mission: the guide alone speaks, the hub is where they
/// begin, and a step aims at one doctor's card once the roster has opened.
/// </summary>
public abstract class RosterLessonScript : HomeTutorialScript
{
    private const float ReleaseDelay = 0.5f;

    protected StackInfo? Styx;

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        tutorial = new Tutorial();
        Styx = NewCard(GuideId);
        OpenOn(ScreenName.Main);
        WaitForFirstScreen();
        AddSteps();
        VazavuvBridge.Ensure().LoadVazavuv([Styx], DoctorReady);
        return tutorial;
    }

    public void DoctorReady(List<StackInfo> loaded) => SpeakersReady();

    public override void TutorialFinish()
    {
        base.TutorialFinish();
        var guide = Styx;
        Styx = null;
        Tweens.After(ReleaseDelay, () => Release(guide)).For(Home);
        tutorial?.Finish();
    }

    /// <summary>A dismiss handler that ends the lesson.</summary>
    public void Finish(TutorialStep tutorialStep) => TutorialFinish();

    /// <summary>A dismiss handler that records the lesson as learnt before its last lines.</summary>
    public void SetTutorialProgressToFinish(TutorialStep tutorialStep) => MarkDone();

    public void BackMainMenuAndFinish(TutorialStep tutorialStep) => Navigate(ScreenName.Main);

    protected abstract void AddSteps();

    /// <summary>A line of the guide.</summary>
    protected TutorialStep Say(string id, string textKey, float delay = 0) => Say(id, Styx, textKey, delay);

    /// <summary>
    /// Makes the roster card of the doctor what the step lifts, points at and waits on, wherever the roster's order put
    /// it. The card's holder is taken, since that is what takes the click.
    /// </summary>
    protected void AimAtRosterCard(string stepId, string doctorId)
    {
        if (tutorial?.FindById(stepId) is not { TutorialObject: TutorialObject target } step
            || Home.GetScreenByName(ScreenName.Vazavuv) is not VazavuvScreen roster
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

        var tip = target.ToolTips[0];
        tip.Docking = holder;

        // The cards stand in a grid with only a gutter between them: an arrow beside the card would lie on its
        // neighbour and seem to point at that one, so it comes in over the card's own edge. A tip with text needs the
        // room beside it and has the backdrop to set the lifted card apart.
        tip.Offset = step.ShowArrow ? new Vector2(-TooltipTemplates.ArrowReach, 0) : Vector2.Zero;
        target.TutorialMainObject = holder;

        // Sorted to the front where it stands, so the roster's scrolling and layout keep their hold on it.
        target.MoveToCanvas = false;
    }
}
