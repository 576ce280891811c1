using Curavo.Game.Home;
using Curavo.Game.Modes.Blitz;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

/// <summary>
/// Opens the blitz contests when the commander's level-14 panel closes: from the hub to the contests and onto the
/// first contest's card.
/// </summary>
public sealed class HomescreenTutorialContest : LevelLessonScript
{
    public const string TutorialID = "HSCONTEST";
    public const int UnlockLevel = 14;
    public const string CardStepId = "Click Current Contest";

    public override string TutorialId => TutorialID;

    protected override int Level => UnlockLevel;

    protected override string TextPrefix => "Tutorial.ContestTutorial.";

    /// <summary>Points the card step at the first contest card, now that the contests screen has built its cards.</summary>
    public void SetCurrentContest(TutorialStep tutorialStep)
    {
        var step = tutorial!.FindById(CardStepId);
        var card = (HomescreenManager.Instance?.GetScreenByName(ScreenName.Blitz) as BlitzScreen)?.AllBlitzList.FirstOrDefault();
        if (card is null || step.TutorialObject is not TutorialObject target || target.ToolTips is not [var tooltip, ..])
        {
            // No contest to point at: the player would wait for ever behind the lock, so the lesson ends on its last line.
            step.HiddenStep = true;
            return;
        }

        step.HiddenStep = false;
        target.ObjectToMoveInCanvas.Add(card.Node);
        tooltip.Docking = card.Button.Node;
        target.TutorialMainObject = card.Button.Node;
    }

    protected override void AddSteps()
    {
        // Closing the first line brings the contests' card on the hub into view, should the hub be wider than the window.
        SayLine("Styx Text 1", "Styx1", 0).OnTutorialStepDismiss += MoveMainScreenToTutorialStep;
        Point("Click Contest", "ContestMainScreen", 0.75f).OnTutorialStepReady += TutorialButtonStepReady;
        SayLine("Styx Text 2", "Styx2", 0.25f).OnTutorialStepReady += SetCurrentContest;
        Point(CardStepId, "CurrentContest", 0).OnTutorialStepReady += TutorialButtonStepReady;
        SayLine("Styx Text 3", "Styx3", 0.25f).OnTutorialStepDismiss += Finish;
    }
}
