using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

/// <summary>
/// The fourth mission, played as any other: a won battle ends with one line of the guide on the victory panel, and is
/// recorded as a milestone of the tutorial. A lost one records nothing, so the line waits for the next attempt.
/// </summary>
public sealed class StageTutorial114 : TutorialStageBase, ITutorial
{
    public const string TutorialID = "S111";

    public override string TutorialId => TutorialID;

    // The battle is the player's own until the guide speaks on the victory panel.
    public bool HoldsKeys => false;

    public bool CheckTrigger(TutorialTrigger trigger) => StartsIn(trigger, 4);

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        BeginWithGuide();
        if (Battle is { } battle)
        {
            battle.OnStageFinish += StageFinished;
            battle.OnEndStagePanelShown += EndStagePanelShown;
        }

        AddDialog(Styx, "Styx Text 1", "Tutorial.StageTutorial111.Styx1.Text", automatic: false).OnTutorialStepDismiss += BackToHomescreen;
        return LoadGuide();
    }

    public override void StageReady() => StageIsReady();

    /// <summary>On a win the guide speaks over the victory panel, whose buttons this lesson has taken away.</summary>
    public void EndStagePanelShown()
    {
        Battle?.OnEndStagePanelShown -= EndStagePanelShown;
        if (Battle is { UserWon: true })
        {
            HoldVictoryPanel();
            tutorial?.ProcessNextStep(force: true);
        }
    }

    public void BackToHomescreen(TutorialStep step) => FinishFromEndPanel();

    /// <summary>A won battle is recorded; the battle's switches were never turned.</summary>
    public override void StageFinished()
    {
        if (Battle is { } battle)
        {
            battle.OnStageFinish -= StageFinished;
            battle.OnEndStagePanelShown -= EndStagePanelShown;
            if (battle.UserWon)
            {
                TutorialFinish();
            }
        }

        VazavuvBridge.Instance?.RemoveDoctor(Styx);
        Styx = null;
        tutorial?.Finish();
    }
}
