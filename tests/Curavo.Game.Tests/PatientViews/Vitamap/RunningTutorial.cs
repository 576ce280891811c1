/*
 * One object plays both the tutorial driver and its current tutorial, so code that asks whether a
 * tutorial runs gets a fixed yes and the constructor's id, while triggers sent to it have no
 * effect.
 */
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tests.PatientViews.Vitamap;

/// <summary>A tutorial that is running, as the battle's views ask about it; it does nothing itself.</summary>
internal sealed class RunningTutorial(string tutorialId) : ITutorialDriver, ITutorial
{
    /// <summary>
    /// Empty accessors satisfy the interface but keep no handler, so a subscriber is never called
    /// back.
    /// </summary>
    public event Action? OnTutorialFinish
    {
        add { }
        remove { }
    }

    public bool IsInTutorial => true;

    public bool IsInDialog => false;

    public ITutorial CurrentTutorial => this;

    public string TutorialId => tutorialId;

    public bool IsDoctorReady => true;

    public bool IsLoadingReady { get; set; } = true;

    public void TutorialTrigger(TutorialTrigger trigger)
    {
    }

    public void DialogTrigger(MissionDialogTrigger trigger, bool loadingDone = false)
    {
    }

    /// <summary>
    /// Throwing makes a test fail at once if the code under test tries to build tutorial steps.
    /// </summary>
    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects) => throw new InvalidOperationException("Only asked whether it runs.");

    public bool CheckTrigger(TutorialTrigger trigger) => false;

    public void CreateSquadMember(Squad squad)
    {
    }

    public void SetSystemsSpeed()
    {
    }

    public void StageReady()
    {
    }

    public void TutorialFinish()
    {
    }
}
