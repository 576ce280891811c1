using Curavo.Game.Home;
using Curavo.Game.Modes.Campaign;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

// What each step listens to, and what it does when the player has done it.
public sealed partial class HomescreenTutorial2
{
    private GenericButton? applyButton;

    public void DoctorUpgradeApplyReady(TutorialStep step)
    {
        applyButton = (step.TutorialObject as TutorialObject)?.TutorialMainObject?.Get<GenericButton>();
        applyButton?.OnClick += DoctorUpgradeApplyClicked;
    }

    // Later upgrades on the same screen are no business of the tutorial: the listener goes at the first click.
    public void DoctorUpgradeApplyClicked(GenericButton button)
    {
        button.OnClick -= DoctorUpgradeApplyClicked;
        applyButton = null;
        CompleteStep();
        MarkDone(VortexUpgradeId);
    }

    public void LevelUpContinueButtonReady(TutorialStep step) => ListenToLevelUpContinue(LevelUpContinueButtonClicked);

    public void LevelUpContinueButtonClicked(GenericButton button)
    {
        button.OnClick -= LevelUpContinueButtonClicked;
        DoctorUpgradeToMainMenu();
        Tweens.After(StepCloseDelay, CompleteStep).For(Home);
    }

    public void DoctorUpgradeToMainMenu() => LeaveDoctorForHub();

    /// <summary>The next highlight lifts the first campaign's card; the hub's campaign button moves the tutorial on.</summary>
    public void CampaignMainScreenReady(TutorialStep step)
    {
        var list = Home.GetScreenByName(ScreenName.CampaignList) as CampaignListScreen;
        if (tutorial?.FindById(CampaignCardStepId).TutorialObject is TutorialObject target
            && list?.AllCampaigns.Find(card => card.CampaignData?.CampaignId == FirstCampaign) is { } card)
        {
            target.ObjectToMoveInCanvas.Add(card.Node);
            target.TutorialMainObject = card.Button.Node;
            // Below its button: at its side the arrow would cover the next campaign's button, above it the campaign's name.
            if (target.ToolTips.FirstOrDefault() is { } tip)
            {
                (tip.Docking, tip.Position) = (card.Button.Node, ZKTooltipPosition.BottomMiddle);
            }
        }

        MainScreen.Instance?.CampaignButton.OnClick += TutorialButtonStepClicked;
    }

    public void CampaignSquadSelectorScreenReady(TutorialStep step) =>
        CampaignSquadSelectorScreen.Instance?.ReadyButton.OnClick += SquadSelectorReadyButtonClicked;

    public void SquadSelectorReadyButtonClicked(GenericButton button)
    {
        button.OnClick -= SquadSelectorReadyButtonClicked;
        Doctors.LevelUpPanel.Continue.Node.Active = true;
        CompleteStep();
        tutorial?.Finish();
        TutorialFinish();
    }
}
