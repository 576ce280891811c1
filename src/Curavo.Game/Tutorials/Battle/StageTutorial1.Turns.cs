using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

// Handlers this lesson carries beside its steps, for a step list that calls for them; the present one does not.
public sealed partial class StageTutorial1
{
    /// <summary>Stops what still moves on the High cholesterol node, so that its lift does not drift.</summary>
    public void ResumeStageFix(TutorialStep step)
    {
        var nodes = Battle?.HealthConditionPanel?.Vitamap?.AllNodes ?? [];
        nodes.Find(node => node.HealthCondition?.Name == "High cholesterol")?.Node.KillTweens();
    }

    /// <summary>The raised cards go back, and High cholesterol is picked for the player.</summary>
    public void RunStageAndSelectHighCholesterol(TutorialStep step)
    {
        SetSquadBack(step);
        if (Stage?.HealthConditionDictionary.GetConditionByName("High cholesterol") is Disease disease)
        {
            Battle?.HealthConditionPanel?.SetSelectedDisease(disease, force: true);
        }
    }

    /// <summary>After this turn, waits for the player's next one.</summary>
    public void TurnFinishedPlayOpponent()
    {
        Battle?.OnTurnFinish -= TurnFinishedPlayOpponent;
        Battle?.OnUserTurnReady += TurnFinishPlayOpponentFinish;
    }
}
