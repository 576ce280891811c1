using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials;

/// <summary>Hub handlers that the home-screen scripts attach to their steps.</summary>
public static class TutorialBaseHubSteps
{
    /// <summary>A dismiss handler: brings the object of the following step into view when it sits in a scrolling list.</summary>
    public static void MoveMainScreenToTutorialStep(this TutorialBase script, TutorialStep tutorialStep)
    {
        var steps = TutorialManager.Instance?.Tutorial?.AllTutorialSteps ?? [];
        var next = steps.ElementAtOrDefault(steps.IndexOf(tutorialStep) + 1);
        if ((next?.TutorialObject as TutorialObject)?.TutorialMainObject is { } target)
            Utils.SetPositionToItemInScrollRect(target, 0, FitType.Center);
    }
}
