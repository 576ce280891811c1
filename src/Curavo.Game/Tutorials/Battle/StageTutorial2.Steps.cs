/*
 * Builds the lesson's visible script in playing order, appended by CreateTutorial behind the
 * hidden steps. The battle is paused from the ability bar on and resumes once the ability step is
 * dismissed. Two later lines pause it again, and dismissing the second hands over to the wait for
 * the battle's end.
 */
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

// The lesson's steps after the three hidden ones of the forced purchase.
public sealed partial class StageTutorial2
{
    private const string Prefix = "Tutorial.StageTutorial2.";
    private const float ArrowWait = 0.5f;

    // Stored records and the ids of the other lessons spell "Text" in capitals; this lesson's steps never did.
    private void AddSteps(List<TutorialObject> objects)
    {
        Say("Styx text 5", "Styx5");
        var bar = AddExplanation("Ability Bar", Target(objects, "AbilityBar"), $"{Prefix}AbilityBar.Title", $"{Prefix}AbilityBar.Text");
        bar.OnTutorialStepReady += PauseStage;
        Say("Styx text 6", "Styx6");
        AddPointer("Click EggheadGregg", Target(objects, "EggheadGregg"), automatic: true).OnTutorialStepReady += NextOnDoctorClick;
        var ability = AddPointer("Click EggheadGregg Ability", Target(objects, "EggheadGregg_Ability"), automatic: true, delay: 0);
        ability.ArrowDelay = ArrowWait;
        ability.OnTutorialStepReady += NextOnAbilityClick;
        ability.OnTutorialStepDismiss += ResumeStage;
        // The delay lets the battle, resumed by the step before, run on before this line pauses it
        // again.
        Say("Styx text 7", "Styx7", delay: 2.5f).OnTutorialStepReady += PauseStage;
        var eighth = Say("Styx text 8", "Styx8-new");
        eighth.OnTutorialStepReady += PauseStage;
        eighth.OnTutorialStepDismiss += WaitEndGameAndWatchResearchPoint;
        // Takes its id from the constant behind ClosingStepId, so both stay equal.
        Say(ClosingStep, "Styx9", automatic: false).OnTutorialStepDismiss += BackToHomescreen;
    }

    private TutorialStep Say(string id, string key, bool automatic = true, float delay = 0) =>
        AddDialog(Styx, id, $"{Prefix}{key}.Text", automatic, delay);
}
