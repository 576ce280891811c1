using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

/// <summary>A step that waits for the player to find a body system on the map, its reminder on the screen meanwhile.</summary>
public sealed class TutorialStepFindSystem(TutorialStepType type, bool automatic, bool guided, float delay = 0)
    : TutorialStep(type, automatic, guided, delay)
{
    protected override void OnExecute()
    {
        if (!string.IsNullOrEmpty(TutorialReminder))
        {
            TutorialManager.Instance?.TutorialReminder.Show(TutorialReminder);
        }
    }
}
