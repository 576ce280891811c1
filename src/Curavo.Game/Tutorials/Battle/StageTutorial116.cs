using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

/// <summary>
/// The sixth mission, played as any other: the lesson has no steps and only holds the tutorial's place for the
/// battle, so that a win is recorded as a milestone of the tutorial.
/// </summary>
public sealed class StageTutorial116 : TutorialStageBase, ITutorial
{
    public const string TutorialID = "S113";

    private const float ReadyDelay = 0.5f;

    public override string TutorialId => TutorialID;

    // The battle is the player's own: the lesson only keeps count.
    public bool HoldsKeys => false;

    public bool CheckTrigger(TutorialTrigger trigger) => StartsIn(trigger, 6);

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        var created = tutorial = new Tutorial();
        Battle?.OnStageFinish += StageFinished;

        // The driver starts the tutorial at the first of this and the battle's readiness, and ignores the other.
        Tweens.After(ReadyDelay, created.ReportLoadReady).For(this);
        return created;
    }

    public override void StageReady() => tutorial?.ReportLoadReady();

    /// <summary>A won battle is recorded; the lesson changed nothing to give back.</summary>
    public override void StageFinished()
    {
        if (Battle is { } battle)
        {
            battle.OnStageFinish -= StageFinished;
            if (battle.UserWon)
            {
                TutorialFinish();
            }
        }

        tutorial?.Finish();
    }
}
