using Curavo.Game.Home;
using Curavo.Game.Home.Objectives;
using Curavo.Game.Modes.Campaign;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

// The steps: the kit and its doctor first, then the objectives, the campaign and the squad.
public sealed partial class HomescreenTutorial1
{
    private const float CollectDelay = 2.5f;
    private const float BackToHubDelay = 0.4f;
    private const float ResumeDelay = 2.5f;
    private const int ResumeFrames = 4;
    private const float ResumePoll = 0.5f;
    private const int SquadSlot = 1;
    private const int FirstCampaign = 1;

    private void AddKitSteps()
    {
        Say("Styx Text 1", Styx, Prefix + "Styx1.Text").OnTutorialStepReady += OrbChamberOpenReady;
        Point("Open Kit", "OpenKit", delay: 0);
        var collect = Point("Kit Collect", "OpenKit", delay: 0, automatic: false);
        collect.OnTutorialStepReady += OrbChamberCollectReady;
        collect.OnTutorialStepDismiss += OrbChamberCollectDismiss;
        Point(LevelUpStepId, "LevelUpContinue", delay: 1 + RecruitDelay).OnTutorialStepReady += LevelUpContinueButtonReady;
    }

    private void AddSquadSteps()
    {
        Say("EggheadGregg Text 1", EggheadGregg, Prefix + "EggheadGregg1.Text", delay: 0.25f);
        Say("Styx Text 2", Styx, Prefix + "Styx2.Text").OnTutorialStepDismiss += DisableMainScreen;
        Point("Daily Objective", "DailyObjective", delay: 0.25f).OnTutorialStepReady += DailyObjectiveReady;
        Point("Daily Objective Go", "DailyObjectiveGo", delay: 0.25f).OnTutorialStepReady += DailyObjectiveGoReady;
        Point("Campaign Fight Button", "CampaignScreenFightButton", delay: 0.25f).OnTutorialStepReady += CampaignScreenReady;
        Say("Styx Text 3", Styx, Prefix + "Styx3.Text", delay: 0.25f).OnTutorialStepDismiss += AddGloriaCrossSquad;
        Point(AddSquadStepId, "GloriaCrossSquad", delay: 0.25f).OnTutorialStepReady += TutorialButtonStepReady;
        Point("Campaign SquadSelectorScreen ReadyButton", "CampaignSquadSelectorReadyButton", delay: 0.1f)
            .OnTutorialStepReady += CampaignSquadSelectorScreenReady;
    }

    public void OrbChamberOpenReady(TutorialStep step)
    {
        Chamber.CurrentKitData = TutorialKit;
        Chamber.OnPurchaseKitCompleted += PurchaseKitClicked;
    }

    /// <summary>An opening that failed leaves the step up, so the player can try again.</summary>
    public void PurchaseKitClicked()
    {
        if (!Chamber.IsReadyToCollect)
        {
            return;
        }

        Chamber.OnPurchaseKitCompleted -= PurchaseKitClicked;
        CompleteStep();
        MarkDone(OrbChamberBoxOpen);
        Tweens.After(CollectDelay, () => tutorial?.ProcessNextStep(force: true)).For(Chamber);
    }

    public void OrbChamberCollectReady(TutorialStep step) => Chamber.OpenKitButton.OnClick += OrbChamberCollectClicked;

    public void OrbChamberCollectClicked(GenericButton button)
    {
        button.OnClick -= OrbChamberCollectClicked;
        CompleteStep();
    }

    public void OrbChamberCollectDismiss(TutorialStep step)
    {
        SetGloriaCrossInVazavuVcreen();
        Home.NavigationChanged(Chamber, ScreenName.Doctor, 0);
        RecruitInSight(MarkRecruited);
    }

    public void LevelUpContinueButtonReady(TutorialStep step) => ListenToLevelUpContinue(LevelUpContinueButtonClicked);

    public void LevelUpContinueButtonClicked(GenericButton button)
    {
        button.OnClick -= LevelUpContinueButtonClicked;
        CompleteStep();
        Tweens.After(BackToHubDelay, DoctorUpgradeToMainMenu).For(Home);
    }

    public void DoctorUpgradeToMainMenu() => LeaveDoctorForHub();

    public void DailyObjectiveReady(TutorialStep step)
    {
        if (ObjectiveScreen.Instance is { } objectives)
        {
            objectives.DailyObjectiveAvailabilityType = DailyObjectiveAvailabilityType.Tutorial;
        }

        DisableMainScreen(step);
        MainScreen.Instance?.DailyObjectiveButton.OnClick += GenericButtonClickedNextTutorial;
    }

    public void DailyObjectiveGoReady(TutorialStep step) => ObjectiveScreen.Instance?.ClaimButton.OnClick += DailyObjectiveGoClicked;

    public void DailyObjectiveGoClicked(GenericButton button)
    {
        button.OnClick -= DailyObjectiveGoClicked;
        CompleteStep();
        var campaign = MetaManager.Instance!.GetCampaignById(FirstCampaign);
        (Options.CurrentCampaign, Options.GameMode) = (campaign, campaign);
        Home.NavigationChanged(Home.GetScreenByName(ScreenName.CampaignList), ScreenName.Campaign, 0);
    }

    /// <summary>The squad of the first battles, so that the recruit joins two doctors the player knows.</summary>
    public void CampaignScreenReady(TutorialStep step)
    {
        var meta = MetaManager.Instance!;
        if (Options.GameMode is { } mode)
        {
            GameData.Current.MetaDataState.SaveSquad(mode, [meta.GetDoctorById("Vortex"), meta.GetDoctorById("DrSativa")], SquadSlot);
        }

        CampaignScreen.Instance?.FightButton.OnClick += GenericButtonClickedNextTutorial;
    }

    /// <summary>The next highlight lifts, and listens to, the first doctor card of the squad screen.</summary>
    public void AddGloriaCrossSquad(TutorialStep step)
    {
        if (tutorial?.FindById(AddSquadStepId).TutorialObject is not TutorialObject target
            || CampaignSquadSelectorScreen.Instance?.SquadSelector is not Modes.Squads.SquadSelector selector
            || selector.AllVazavuvInList.FirstOrDefault()?.Node.Parent is not { } card)
        {
            return;
        }

        target.ObjectToMoveInCanvas.Add(card);
        target.TutorialMainObject = card;
        target.ToolTips.FirstOrDefault()?.Docking = card;
    }

    public void CampaignSquadSelectorScreenReady(TutorialStep step) =>
        CampaignSquadSelectorScreen.Instance?.ReadyButton.OnClick += SquadSelectorReadyButtonClicked;

    public void SquadSelectorReadyButtonClicked(GenericButton button)
    {
        button.OnClick -= SquadSelectorReadyButtonClicked;
        CompleteStep();
        TutorialFinish();
        tutorial?.Finish();
    }

    // The resume behind an opened kit. The recruit waits for the lesson to run, so that the loading screen has gone and
    // the recruit button's price shows before the coins go; its panel's step follows.
    private void RecruitOnArrival()
    {
        Home.OnNavigationChanged -= RecruitOnArrival;
        Utils.DelayedCallWaitFrame(ResumeDelay, WaitNextLevelContinue, Driver!, ignoreTimeScale: false, ResumeFrames);
    }

    public void WaitNextLevelContinue()
    {
        if (tutorial is { IsStarted: true } running)
        {
            // The panel's step counts its delay from the recruit, which waits for its coins to be seen go.
            RecruitInSight(() =>
            {
                MarkRecruited();
                running.FindById(LevelUpStepId).Execute();
            });
        }
        else if (tutorial is not null && Driver is { } driver)
        {
            Tweens.After(ResumePoll, WaitNextLevelContinue).For(driver);
        }
    }

    // Marked only once the doctor is the player's: a recruit that was refused is tried again at the next start.
    private void MarkRecruited()
    {
        if (EggheadGreggOriginal?.CardObject is Doctor { Locked: false })
        {
            MarkDone(RecruitGloriacross);
        }
    }
}
