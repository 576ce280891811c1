/*
 * Gives driver tests a lesson with no content of its own: CreateTutorial puts the constructor's
 * steps into a new Tutorial and keeps it in Built, where a test can report it loaded or check that
 * it completed.
 */
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tests.Tutorials;

/// <summary>A script that starts on one trigger and shows the steps it is given, ready at once.</summary>
internal sealed class ScriptedTutorial(string id, TutorialTrigger trigger, params TutorialStep[] steps) : ITutorial
{
    public Tutorial? Built { get; private set; }

    public bool IsDoctorReady => true;

    public bool IsLoadingReady { get; set; }

    public string TutorialId => id;

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        Built = new Tutorial();
        foreach (var step in steps)
        {
            Built.AddTutorialStep(step);
        }

        return Built;
    }

    public bool CheckTrigger(TutorialTrigger asked) => asked == trigger;

    public void CreateSquadMember(Squad squad)
    {
    }

    public void SetSystemsSpeed()
    {
    }

    public void StageReady()
    {
    }

    /// <summary>
    /// Does nothing until CreateTutorial has run, as Built is null before that.
    /// </summary>
    public void TutorialFinish() => Built?.Finish();
}
