using Curavo.Game.Home;
using Curavo.Game.Home.Objectives;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

// From the claim to the hub: the objective, the commander's level-up, the recruit and her panel, and the way back.
public sealed partial class HomescreenTutorial3
{
    private const string StyxLineId = "Styx Text 1";
    private const string LevelUpStepId = "LevelUp Continue";
    private const float BackToHubDelay = 0.4f;

    // The level-up step waits on both the guide's first line and the recruit, which come in either order.
    private bool styxLineDone;
    private bool recruitMade;
    private bool levelUpShown;

    private static ObjectiveScreen? Objectives => Home.GetScreenByName(ScreenName.Objective) as ObjectiveScreen;

    public void ObjectiveClaimReady(TutorialStep tutorialStep)
    {
        ButtonOf(tutorialStep)?.OnClick += ClaimStepClicked;
        Home.OnShowCommanderUpgradePanelReady -= CommanderLevelUpReady;
        Home.OnShowCommanderUpgradePanelReady += CommanderLevelUpReady;
    }

    /// <summary>
    /// The button's own handler has sent the claim. The lesson is done only once the server has taken it: a claim lost
    /// with the server leaves the lesson to be played again from the claim, with the objective still open.
    /// </summary>
    public void ClaimStepClicked(GenericButton button)
    {
        button.OnClick -= ClaimStepClicked;
        button.SetEnabled(false);
        if (Objectives is { } objectives)
        {
            objectives.OnObjectiveClaimed -= ObjectiveClaimed;
            objectives.OnObjectiveClaimed += ObjectiveClaimed;
        }

        CloseCurrentStep();
    }

    /// <summary>A claim step that only moves the lesson on, leaving the button and the progress alone. No step uses it.</summary>
    public void ObjectiveClaimReady2(TutorialStep tutorialStep) => ButtonOf(tutorialStep)?.OnClick += ClaimStepClicked2;

    public void ClaimStepClicked2(GenericButton button)
    {
        button.OnClick -= ClaimStepClicked2;
        CloseCurrentStep();
    }

    public void LevelUpContinueButtonReady(TutorialStep tutorialStep) => ListenToLevelUpContinue(LevelUpContinueButtonClicked);

    public void LevelUpContinueButtonClicked(GenericButton button)
    {
        button.OnClick -= LevelUpContinueButtonClicked;
        CloseCurrentStep();
        Tweens.After(BackToHubDelay, DoctorUpgradeToMainMenu).For(Home);
    }

    /// <summary>Closes the recruit's panel and goes back to the hub, with the objective widget kept out of the lines that follow.</summary>
    public void DoctorUpgradeToMainMenu()
    {
        if (MainScreen.Instance?.CampaignDailyObjectiveWidget is { } widget)
        {
            widget.Node.Active = false;
            widget.Disabled = true;
        }

        LeaveDoctorForHub();
    }

    public void MessageManagerMessageClosed(Message message, string? buttonText)
    {
        if (MessageManager.Instance is not { } messages || messages.ClosingForRestart || messages.CurrentMessages.Count > 0)
        {
            return;
        }

        messages.OnMessageClose -= MessageManagerMessageClosed;
        UnlockRobertaSludge();
        Objectives?.ClaimButton.SetEnabled(true);
    }

    /// <summary>
    /// Shows her on the doctor screen and recruits her once her price has been in sight; the level-up step, whose own
    /// delay lets her panel light its stars, follows the recruit.
    /// </summary>
    public void UnlockRobertaSludge()
    {
        SetRobertaSludgeInVazavuVcreen();
        Navigate(ScreenName.Doctor);
        RecruitInSight(() =>
        {
            recruitMade = true;
            ShowLevelUpStepWhenDue();
        });
    }

    public void SetRobertaSludgeInVazavuVcreen()
    {
        Options.CurrentDoctor = OwnCard(RecruitId).CardObject as Doctor;
    }

    // The server records the lesson with the claim. The level-up that the claim pays was held back while the lesson
    // was unfinished, so it is looked at again now.
    private void ObjectiveClaimed(DailyObjectiveType type)
    {
        if (type != DailyObjectiveType.LifeCampaignTutorial)
        {
            return;
        }

        Objectives?.OnObjectiveClaimed -= ObjectiveClaimed;
        MarkDone();
        Home.UpdateCommanderPanel();
    }

    private void CommanderLevelUpReady()
    {
        Home.OnShowCommanderUpgradePanelReady -= CommanderLevelUpReady;
        MarkDone();
        tutorial?.ProcessNextStep(force: true);
        Objectives?.ClaimButton.SetEnabled(true);
        if (MessageManager.Instance is { } messages)
        {
            messages.OnMessageClose -= MessageManagerMessageClosed;
            messages.OnMessageClose += MessageManagerMessageClosed;
        }
    }

    private void StyxLineDismissed(TutorialStep tutorialStep)
    {
        styxLineDone = true;

        // Heard before the tutorial moves on to the level-up step, which is looked at once it has.
        Utils.DelayedCallWaitFrame(0, ShowLevelUpStepWhenDue, Home, ignoreTimeScale: true, numOfFrame: 1);
    }

    private void ShowLevelUpStepWhenDue()
    {
        if (!styxLineDone || !recruitMade || levelUpShown || tutorial is not { } running
            || running.AllTutorialSteps.ElementAtOrDefault(running.CurrentStep)?.StepId != LevelUpStepId)
        {
            return;
        }

        levelUpShown = true;
        running.ProcessNextStep(force: true);
    }
}
