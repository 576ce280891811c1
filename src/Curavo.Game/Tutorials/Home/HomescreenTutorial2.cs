/*
 * Queues a fixed run of steps when the home screen starts, each step's ready or dismiss event
 * hooking up the handler that completes it. The doctor-screen steps go in only while the upgrade
 * is unmarked; the campaign steps always follow. The lesson starts once both the first screen and
 * the speaker cards have reported ready, in either order. The last click finishes the tutorial and
 * releases the guide's card.
 */
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

/// <summary>
/// Back from the second battle: study Vortex up to level 2, then go through the campaign to the next mission. The
/// applied level is kept, so a restart resumes at the hub.
/// </summary>
public sealed partial class HomescreenTutorial2 : HomeTutorialScript, ITutorial
{
    public const string TutorialID = TutorialIds.SecondHome;
    /// <summary>
    /// Marked at the click on the upgrade button, not at Continue, so quitting with the level-up
    /// panel open still skips the training steps next time.
    /// </summary>
    public const string VortexUpgradeId = "HS2-1";
    public const string TraineeId = "Vortex";

    private const string Prefix = "Tutorial.HomescreenTutorial2.";
    /// <summary>
    /// Serves as both step id and tutorial object id; CampaignMainScreenReady also finds the step
    /// by it to aim it at the first campaign's card.
    /// </summary>
    private const string CampaignCardStepId = "CampaignListScreen";
    private const float StepCloseDelay = 0.25f;
    private const int FirstCampaign = 1;

    private StackInfo? Styx;
    private StackInfo? VortexOriginal;

    public override string TutorialId => TutorialID;

    /// <summary>
    /// IsLoaded is tested before IsDone, which reads the loaded game data.
    /// </summary>
    public bool CheckTrigger(TutorialTrigger trigger) =>
        trigger == TutorialTrigger.StartHomescreen && GameData.IsLoaded
        && IsDone(TutorialIds.SecondBattle) && !IsDone(TutorialID);

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        var trained = IsDone(VortexUpgradeId);
        tutorial = new Tutorial();
        Styx = NewCard(GuideId);
        VortexOriginal = OwnCard(TraineeId);
        // Clears both ready flags, so it must precede LoadVazavuv, whose callback sets one of
        // them.
        WaitForFirstScreen();
        if (!trained)
        {
            Options.CurrentDoctor = VortexOriginal.CardObject as Doctor;
            (Options.GotoScreen, Options.ComeFromStage) = (ScreenName.Doctor, true);
            AddTrainingSteps();
        }

        AddCampaignSteps();
        VazavuvBridge.Ensure().LoadVazavuv([Styx, VortexOriginal], DoctorReady);
        return tutorial;
    }

    public override void TutorialFinish()
    {
        base.TutorialFinish();
        // Only the guide's card was created here; Vortex's belongs to the bridge and is not
        // released.
        Release(Styx);
        Styx = null;
    }

    public void DoctorReady(List<StackInfo> loaded)
    {
        // The doctor screen holds Vortex's own model; the tutorial only made sure it was there.
        VazavuvBridge.Instance?.RemoveDoctor(VortexOriginal, destroy: false);
        SpeakersReady();
    }

    private void AddTrainingSteps()
    {
        Explain("Study Button", "StudyButton", Prefix + "StudyButton.Title", Prefix + "StudyButton.Text", delay: 0.25f)
            .OnTutorialStepReady += TutorialButtonStepReady;
        Point("Add Level", "AddLvlButton", delay: 0.5f).OnTutorialStepReady += TutorialButtonStepReady;
        Point("Upgrade Doctor To Level 2", "DoctorUpgradeApplyButton", delay: 0.25f).OnTutorialStepReady += DoctorUpgradeApplyReady;
        Point("Continue after upgrade doctor", "LevelUpContinue", delay: 2).OnTutorialStepReady += LevelUpContinueButtonReady;
    }

    private void AddCampaignSteps()
    {
        Say("Styx Text 1", Styx, Prefix + "Styx1.Text").OnTutorialStepDismiss += DisableMainScreen;
        // Has to come before the card step, whose target its ready handler fills in.
        Point("CampaignMainScreen", "CampaignMainScreen", delay: 0.1f).OnTutorialStepReady += CampaignMainScreenReady;
        Point(CampaignCardStepId, CampaignCardStepId, delay: 0.25f).OnTutorialStepReady += TutorialButtonStepReady;
        Point("CampaignFightButton", "CampaignScreenFightButton", delay: 0.25f).OnTutorialStepReady += TutorialButtonStepReady;
        Point("CampaignSquadSelectorScreen ReadyButton", "CampaignSquadSelectorReadyButton", delay: 0, arrowDelay: 0.25f)
            .OnTutorialStepReady += CampaignSquadSelectorScreenReady;
    }
}
