using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

/// <summary>
/// Opens the arena when the commander-level panel of its level closes: from the hub to the arena, and on to its
/// defence squad, with the guide's three lines between.
/// </summary>
public sealed class HomescreenTutorialArena : LevelLessonScript
{
    public const string TutorialID = "HSARENA";

    public override string TutorialId => TutorialID;

    protected override int Level => MetaStateSettings.UnlockArenaAtLevel;

    protected override string TextPrefix => "Tutorial.ArenaTutorial.";

    public void BackMainMenuAndFinish(TutorialStep tutorialStep) => Home.NavigationChanged(Home.GetScreenByName(ScreenName.Doctor), ScreenName.Main, 0);

    protected override void AddSteps()
    {
        SayLine("Styx Text 1", "Styx1", 0).OnTutorialStepDismiss += MoveMainScreenToTutorialStep;

        // Stored progress and analytics know the step by this id.
        Point("Click Contest", "ArenaMainScreen", 0.75f).OnTutorialStepReady += TutorialButtonStepReady;
        SayLine("Styx Text 2", "Styx2", 0.25f);
        Point("Click Arena SetDefense", "ArenaSetDefense", 0).OnTutorialStepReady += TutorialButtonStepReady;
        SayLine("Styx Text 3", "Styx3", 0.25f).OnTutorialStepDismiss += Finish;
    }
}
