namespace Curavo.Game.Tutorials.Home;

/// <summary>
/// A mode that opens with a commander level, shown once: the guide says a line, the mode's card on the hub is pointed
/// at until it is clicked, and two more lines close the lesson on the mode's own screen.
/// </summary>
public abstract class HomescreenLevelTutorial : LevelLessonScript
{
    private const float PointDelay = 0.75f;
    private const float SecondLineDelay = 0.25f;

    /// <summary>The id of the step that points at the mode's card, and the card's id among the tutorial objects.</summary>
    protected abstract (string StepId, string ObjectId) Pointer { get; }

    protected abstract float LastLineDelay { get; }

    protected override void AddSteps()
    {
        SayLine("Styx Text 1", "Styx1", 0).OnTutorialStepDismiss += MoveMainScreenToTutorialStep;
        Point(Pointer.StepId, Pointer.ObjectId, PointDelay).OnTutorialStepReady += TutorialButtonStepReady;
        SayLine("Styx Text 2", "Styx2", SecondLineDelay);
        SayLine("Styx Text 3", "Styx3", LastLineDelay).OnTutorialStepDismiss += Finish;
    }
}
