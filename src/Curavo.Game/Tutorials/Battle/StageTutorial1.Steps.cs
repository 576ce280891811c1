/*
 * Scripts the main run of the battle lesson as a chain of dialog lines, explanations and pointers.
 * AddSteps creates them through three small helpers and hangs handlers on their ready and dismiss
 * events, which pause the battle, resume it or start a wait. The waits for the player's two
 * purchases listen to the squad's payouts, while the opponent's purchase is requested directly.
 * Dismissing the last line finishes the battle.
 */
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

// The lesson's steps after the three hidden ones of the forced purchase, and the handlers only this lesson uses.
public sealed partial class StageTutorial1
{
    /// <summary>
    /// Neighbouring steps depend on each other: each one passed automatic: false follows a step
    /// whose dismissal starts something other than ResumeStage, so a step slipped in between would
    /// split the pair.
    /// </summary>
    private void AddSteps(List<TutorialObject> objects)
    {
        Say("Styx Text 1", "Styx1");
        Say("Styx Text 2", "Styx2");
        Explain("Squad Panel", Target(objects, "SquadPanel"), "SquadPanel").OnTutorialStepDismiss += ResumeStage;
        var research = Explain("Research Points", Target(objects, "ResearchPoints"), "ResearchPoints", delay: 1.5f);
        research.OnTutorialStepReady += PauseStage;
        research.OnTutorialStepDismiss += WaitResearchPoints_User_Highcholesterol;
        Say("Styx Text 3", "Styx3", automatic: false);
        Point("Select High cholesterol", Target(objects, "High cholesterol"), automatic: true).OnTutorialStepReady += AskClickDisease;
        var infect = Point("Infect High cholesterol", Target(objects, "InfectButton"), automatic: true);
        infect.OnTutorialStepReady += AddInfectButtonClick;
        infect.OnTutorialStepDismiss += ResumeStage;
        // Dismissing the pointer before this resumed the battle, so it runs on through the delay
        // until the ready handler pauses it again.
        var collapse = Explain("InfoCollapse", Target(objects, "CirculatorySystemBar"), "InfoCollapse", delay: 5);
        collapse.OnTutorialStepReady += PauseStage;
        collapse.OnTutorialStepDismiss += ResumeStage;
        var fourth = Say("Styx Text 4", "Styx4", delay: 2.5f);
        fourth.OnTutorialStepReady += PauseStage;
        fourth.OnTutorialStepDismiss += WaitResearchPoints_User_DeepVeinThrombosis;
        Point("Select Deep vein thrombosis", Target(objects, "Deep vein thrombosis"), automatic: false).OnTutorialStepReady += AskClickDisease;
        var second = Point("Infect Deep vein thrombosis", Target(objects, "InfectButton"), automatic: true, delay: 0);
        second.OnTutorialStepReady += AddInfectButtonClick;
        second.OnTutorialStepDismiss += ResumeStage;
        var fifth = Say("Styx Text 5", "Styx5", delay: 2.5f);
        fifth.OnTutorialStepReady += PauseStage;
        fifth.OnTutorialStepDismiss += WaitAndAiInfect;
        // One pause covers three lines: Styx 7 and 8 subscribe no pause or resume when they become
        // ready, and only the dismissal of Styx 8 starts the next wait.
        Say("Styx Text 6", "Styx6", automatic: false).OnTutorialStepReady += PauseStage;
        Say("Styx Text 7", "Styx7");
        Say("Styx Text 8", "Styx8").OnTutorialStepDismiss += WaitSystemCollapse;
        var afterCollapse = Say("Styx Text 8.1", "Styx8.1", automatic: false, delay: 1);
        afterCollapse.OnTutorialStepReady += PauseStage;
        afterCollapse.OnTutorialStepDismiss += AppearSystems;
        Say("Styx Text 8.2", "Styx8.2", automatic: false).OnTutorialStepDismiss += WaitEndGameAndWatchResearchPoint;
        Say(ClosingStep, "Styx9", automatic: false, delay: 1);
        Say("Styx Text 10 - Finish", "Styx10").OnTutorialStepDismiss += LoadHomescreen;
    }

    /// <summary>
    /// The key is only the middle of the text's name: "Styx8.1" becomes the prefix followed by
    /// "Styx8.1.Text".
    /// </summary>
    private TutorialStep Say(string id, string key, bool automatic = true, float delay = 0) =>
        AddDialog(Styx, id, $"{Prefix}{key}.Text", automatic, delay);

    private TutorialStep Explain(string id, TutorialObject? target, string key, float delay = 0) =>
        AddExplanation(id, target, $"{Prefix}{key}.Title", $"{Prefix}{key}.Text", delay);

    private TutorialStep Point(string id, TutorialObject? target, bool automatic, float delay = 0.5f) =>
        AddPointer(id, target, automatic, delay);

    private void WaitResearchPoints_User_Highcholesterol(TutorialStep step) =>
        WaitForPayouts(Squad_OnSquadMemberResearchReady_WaitHighcholesterol);

    private void WaitResearchPoints_User_DeepVeinThrombosis(TutorialStep step) =>
        WaitForPayouts(Squad_OnSquadMemberResearchReady_WaitDeepVeinThrombosis);

    /// <summary>
    /// Hands on its own method, so the helper gets a delegate equal to the one given to
    /// WaitForPayouts; a lambda in either place would not compare equal. The member and the income
    /// play no part.
    /// </summary>
    public void Squad_OnSquadMemberResearchReady_WaitHighcholesterol(SquadMember member, int income) =>
        PauseOnceAffordable("High cholesterol", Squad_OnSquadMemberResearchReady_WaitHighcholesterol);

    public void Squad_OnSquadMemberResearchReady_WaitDeepVeinThrombosis(SquadMember member, int income) =>
        PauseOnceAffordable("Deep vein thrombosis", Squad_OnSquadMemberResearchReady_WaitDeepVeinThrombosis);

    /// <summary>
    /// Resumes first, because this step paused the stage when it became ready. Without a Battle the
    /// resume is skipped, but the purchase is still requested.
    /// </summary>
    private void WaitAndAiInfect(TutorialStep step)
    {
        Battle?.ResumeStage();
        OpponentBuyDisease("Hypertension", 1.5f, 0.5f);
    }

    // The end panel has no buttons in this lesson: the last line ends the battle as its button would.
    private void LoadHomescreen(TutorialStep step) => FinishFromEndPanel();
}
