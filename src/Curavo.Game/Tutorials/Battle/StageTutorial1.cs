using Curavo.Game.App.Analytics;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

/// <summary>
/// The first battle: the squad panel, research points, buying two diseases, what a collapse is, the opponent's
/// purchase, and playing on to the end with the forced purchase armed. The battle cannot be lost.
/// </summary>
public sealed partial class StageTutorial1 : TutorialStageBase, ITutorial
{
    public const string TutorialID = "S1";

    private const string ClosingStep = "Styx Text 9";
    private const string Prefix = "Tutorial.StageTutorial1.";

    public override string TutorialId => TutorialID;

    protected override string ClosingStepId => ClosingStep;

    public bool CheckTrigger(TutorialTrigger trigger) => StartsIn(trigger, 1);

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        BeginWithGuide();
        WatchBattleEnd();
        SetStageTutorialSetting();
        AddForceStep(tutorialObjects, Styx);
        (letClickOnDoctorAfterForced, researchPointAmount) = (true, 45);
        AddSteps(tutorialObjects);
        return LoadGuide();
    }

    /// <summary>Fields the two doctors that the lesson is about, and keeps two systems out of sight until later.</summary>
    public override void CreateSquadMember(Squad squad)
    {
        FieldSquad(squad, "Vortex", "DrSativa");
        HideLaterSystems();
    }

    public override void StageReady()
    {
        HideLaterSystems();
        if (Battle is not { } battle)
        {
            return;
        }

        // The battle is built after the script was chosen, so its switches are turned only now.
        LockRules(battle.Stage);

        PrimeThenStart(battle, () =>
        {
            if (battle.Stage is { } stage)
            {
                PrimeResearch(stage);
            }

            AnalyticsManager.Instance?.TrackTutorialStart();
        });
    }

    // The bars go with their groups: a bar over an empty place looked like a map that failed to draw.
    private void HideLaterSystems()
    {
        foreach (var system in new[] { SystemName.Nervous, SystemName.Respiratory })
        {
            HideSystem(system);
        }
    }

    /// <summary>The battle is locked down: only what the steps lift takes clicks, and the opponent waits.</summary>
    private void SetStageTutorialSetting()
    {
        Driver?.BlockInput(true);
        SetCardsClickable(false);
        if (Battle is { } battle)
        {
            SetHudButtons(battle, enabled: false);
            LockRules(battle.Stage);
        }
    }
}
