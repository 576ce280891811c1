using Curavo.Game.App;
using Curavo.Game.Doctors.Detail;
using Curavo.Game.Home;
using Curavo.Game.Home.Objectives;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

// From the claim to the hub: the objective, the commander's level-up, the recruit and her panel, and the way back.
public sealed partial class HomescreenTutorial3
{
    private const string StyxLineId = "Styx Text 1";
    private const string LevelUpStepId = "LevelUp Continue";
    private const float RecruitSettleDelay = 1;
    private const float BackToHubDelay = 0.4f;

    private GenericButton? claimButton;
    private ResourceButton? continueButton;

    // The level-up step waits on both the guide's first line and the recruit, which come in either order.
    private bool styxLineDone;
    private bool recruitMade;
    private bool levelUpShown;

    private static DoctorScreen? DoctorScreen => HomeLesson.Home?.GetScreenByName(ScreenName.Doctor) as DoctorScreen;

    private static ObjectiveScreen? Objectives => HomeLesson.Home?.GetScreenByName(ScreenName.Objective) as ObjectiveScreen;

    public void ObjectiveClaimReady(TutorialStep tutorialStep)
    {
        var main = (tutorialStep.TutorialObject as TutorialObject)?.TutorialMainObject;
        claimButton = main?.Get<GenericButton>() ?? main?.GetInChildren<GenericButton>();
        claimButton?.OnClick += ClaimStepClicked;
        if (HomeLesson.Home is { } home)
        {
            home.OnShowCommanderUpgradePanelReady -= CommanderLevelUpReady;
            home.OnShowCommanderUpgradePanelReady += CommanderLevelUpReady;
        }
    }

    /// <summary>The button's own handler has sent the claim; the server records the lesson with it.</summary>
    public void ClaimStepClicked(GenericButton button)
    {
        button.OnClick -= ClaimStepClicked;
        button.SetEnabled(false);
        CloseCurrentStep();
        MarkDone();
    }

    /// <summary>A claim step that only moves the lesson on, leaving the button and the progress alone. No step uses it.</summary>
    public void ObjectiveClaimReady2(TutorialStep tutorialStep)
    {
        var main = (tutorialStep.TutorialObject as TutorialObject)?.TutorialMainObject;
        var button = main?.Get<GenericButton>() ?? main?.GetInChildren<GenericButton>();
        button?.OnClick += ClaimStepClicked2;
    }

    public void ClaimStepClicked2(GenericButton button)
    {
        button.OnClick -= ClaimStepClicked2;
        CloseCurrentStep();
    }

    public void LevelUpContinueButtonReady(TutorialStep tutorialStep)
    {
        if (DoctorScreen is not { } screen)
        {
            return;
        }

        screen.SetBackDoctorAfterLevelUp = false;
        continueButton = screen.LevelUpPanel.Continue;
        continueButton.OnClick += LevelUpContinueButtonClicked;
    }

    public void LevelUpContinueButtonClicked(GenericButton button)
    {
        button.OnClick -= LevelUpContinueButtonClicked;
        continueButton = null;
        CloseCurrentStep();
        Tweens.After(BackToHubDelay, DoctorUpgradeToMainMenu).For(HomeLesson.Home);
    }

    /// <summary>Closes the recruit's panel and goes back to the hub, with the objective widget kept out of the lines that follow.</summary>
    public void DoctorUpgradeToMainMenu()
    {
        if (DoctorScreen is { } screen)
        {
            screen.SetBackDoctorAfterLevelUp = true;
            screen.LevelUpPanelContinued(0);
            screen.RemoveCurrentDoctor();
        }

        HomeLesson.Options?.CurrentDoctor = null;
        if (MainScreen.Instance?.CampaignDailyObjectiveWidget is { } widget)
        {
            widget.Node.Active = false;
            widget.Disabled = true;
        }

        HomeLesson.Navigate(ScreenName.Main);
    }

    public void MessageManagerMessageClosed(Message message, string? buttonText)
    {
        if (MessageManager.Instance is not { } messages || messages.CurrentMessages.Count > 0)
        {
            return;
        }

        messages.OnMessageClose -= MessageManagerMessageClosed;
        UnlockRobertaSludge();
        GameManager.Instance?.DelayedCall(RecruitSettleDelay, () =>
        {
            recruitMade = true;
            ShowLevelUpStepWhenDue();
        }, ignoreTimeScale: false);
        Objectives?.ClaimButton.SetEnabled(true);
    }

    public void UnlockRobertaSludge()
    {
        SetRobertaSludgeInVazavuVcreen();
        HomeLesson.Navigate(ScreenName.Doctor);
        DoctorScreen?.UnlockDoctor(0);
    }

    public void SetRobertaSludgeInVazavuVcreen()
    {
        var recruit = VazavuvBridge.Ensure().AllDoctorCardInfo.Single(info => info.CardId == RecruitId);
        HomeLesson.Options?.CurrentDoctor = recruit.CardObject as Doctor;
    }

    private void CommanderLevelUpReady()
    {
        HomeLesson.Home?.OnShowCommanderUpgradePanelReady -= CommanderLevelUpReady;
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
        if (HomeLesson.Home is { } home)
        {
            Utils.DelayedCallWaitFrame(0, ShowLevelUpStepWhenDue, home, ignoreTimeScale: true, numOfFrame: 1);
        }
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
