using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

/// <summary>
/// The fourth mission, played as any other: a won battle ends with one line of the guide on the victory panel, and is
/// recorded as a milestone of the tutorial. A lost one records nothing, so the line waits for the next attempt.
/// </summary>
public sealed class StageTutorial114 : TutorialStageBase, ITutorial
{
    public const string TutorialID = "S111";

    private StackInfo? Styx;
    private bool isLoaded;
    private bool isStageReady;

    public override string TutorialId => TutorialID;

    public bool CheckTrigger(TutorialTrigger trigger) => StartsIn(trigger, 4);

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        tutorial = new Tutorial();
        isLoaded = isStageReady = false;
        if (Battle is { } battle)
        {
            battle.OnStageFinish += StageFinished;
            battle.OnEndStagePanelShown += EndStagePanelShown;
        }

        Styx = CreateGuide();
        AddDialog(Styx, "Styx Text 1", "Tutorial.StageTutorial111.Styx1.Text", automatic: false).OnTutorialStepDismiss += BackToHomescreen;
        VazavuvBridge.Ensure().LoadVazavuv([Styx], DoctorReady);
        return tutorial;
    }

    public override void StageReady()
    {
        isStageReady = true;
        StartWhenReady();
    }

    public void DoctorReady(List<StackInfo> loaded)
    {
        Styx?.StackModelAnimator?.Unscaled = true;
        isLoaded = true;
        StartWhenReady();
    }

    /// <summary>On a win the guide speaks over the victory panel, whose buttons this lesson has taken away.</summary>
    public void EndStagePanelShown()
    {
        Battle?.OnEndStagePanelShown -= EndStagePanelShown;
        if (Battle is { UserWon: true })
        {
            tutorial?.ProcessNextStep(force: true);
        }
    }

    public void BackToHomescreen(TutorialStep step) => FinishFromEndPanel();

    public void StageFinished()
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

    private void StartWhenReady()
    {
        if (isLoaded && isStageReady)
        {
            tutorial?.ReportLoadReady();
        }
    }
}
