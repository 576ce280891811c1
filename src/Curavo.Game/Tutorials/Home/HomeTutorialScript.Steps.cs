using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

// The kinds of step the home tutorials use, and moving on from a step.
public abstract partial class HomeTutorialScript
{
    /// <summary>A line of the dialog panel, spoken from the left by a doctor.</summary>
    protected TutorialStepDialog Say(string id, StackInfo? speaker, string textKey, float delay = 0) => Add(
        new TutorialStepDialog(TutorialStepType.Dialog, automatic: true, guided: true, delay)
        {
            StepId = id,
            TutorialObject = speaker,
            Direction = TutorialStepDirection.Left,
            Title = (speaker?.CardObject as Doctor)?.DisplayName,
            Text = Texts.Get(textKey),
        });

    /// <summary>A highlight with an arrow beside what it lifts, closed by a click on it.</summary>
    protected TutorialStep Point(string id, string objectId, float delay, bool automatic = true, float arrowDelay = 0) => Add(
        new TutorialStep(TutorialStepType.Highlight, automatic, guided: true, delay)
        {
            StepId = id,
            TutorialObject = TutorialTargets.Get(objectId),
            ShowArrow = true,
            ShowInside = false,
            ArrowDelay = arrowDelay,
        });

    /// <summary>Something to click, lifted over the dimmed screen, with a tooltip that says why.</summary>
    protected TutorialStep Explain(string id, string objectId, string titleKey, string textKey, float delay) => Add(
        new TutorialStep(TutorialStepType.Highlight, automatic: true, guided: true, delay)
        {
            StepId = id,
            TutorialObject = TutorialTargets.Get(objectId),
            Title = Texts.Get(titleKey),
            Text = Texts.Get(textKey),
        });

    protected T Add<T>(T step)
        where T : TutorialStep
    {
        tutorial!.AddTutorialStep(step);
        return step;
    }

    /// <summary>Closes and dismisses the step shown, which moves the tutorial on.</summary>
    protected static void CompleteStep() => CloseCurrentStep();

    /// <summary>A click listener that moves the tutorial on once.</summary>
    public void GenericButtonClickedNextTutorial(GenericButton button)
    {
        button.OnClick -= GenericButtonClickedNextTutorial;
        CompleteStep();
    }
}
