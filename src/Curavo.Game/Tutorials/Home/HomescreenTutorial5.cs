using Curavo.Game.Doctors.Detail;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

/// <summary>After the sixth mission: from the hub to Hazmat's card, through recruiting him and his level-up panel.</summary>
public sealed class HomescreenTutorial5 : RosterLessonScript, ITutorial
{
    public const string TutorialID = TutorialIds.RecruitHome;

    /// <summary>The mission whose lesson comes before.</summary>
    public const string AfterBattle = "S113";

    public const string DoctorId = "Hazmat";

    private const string Prefix = "Tutorial.HomescreenTutorial5.";
    private const string CardStepId = "Hazmat";
    private const float BackDelay = 0.25f;

    private ResourceButton? continueButton;

    public override string TutorialId => TutorialID;

    /// <summary>A Hazmat recruited already is the lesson learnt; it starts only when he can be recruited now.</summary>
    public bool CheckTrigger(TutorialTrigger trigger)
    {
        if (trigger != TutorialTrigger.StartHomescreen || Player is not { } player
            || !IsDone(AfterBattle) || IsDone(TutorialID))
        {
            return false;
        }

        if (player.GetDoctorById(DoctorId) is not null)
        {
            MarkDone(TutorialID);
            return false;
        }

        return MetaManager.Instance?.Vazavuv.Find(doctor => doctor.DoctorId == DoctorId) is { } hazmat
            && LessonGates.CanRecruit(player, hazmat.DoctorData);
    }

    public override void TutorialFinish()
    {
        StopWaitingForContinue();
        base.TutorialFinish();
    }

    /// <summary>The roster has opened: the next step points at Hazmat's card.</summary>
    public void SetEggHeadGreggInVazavuvScreen(TutorialStep tutorialStep) => AimAtRosterCard(CardStepId, DoctorId);

    /// <summary>The recruit is made: recorded now, before the player closes the panel.</summary>
    public void WaitLevelUpClick(TutorialStep tutorialStep)
    {
        MarkDone();
        StopWaitingForContinue();
        continueButton = DoctorScreen.Instance?.LevelUpPanel.Continue;
        continueButton?.OnClick += LevelUpContinueClicked;
    }

    public void LevelUpContinueClicked(GenericButton button)
    {
        StopWaitingForContinue();
        CloseCurrentStep();
    }

    /// <summary>Closes the step shown and goes back to the hub, where the tutorial shows the step it has come to.</summary>
    public void BackHomescreen(TutorialStep tutorialStep)
    {
        CloseCurrentStep();
        if (Driver is not { } driver)
        {
            return;
        }

        Utils.DelayedCallWaitFrame(BackDelay, () =>
        {
            AfterNextNavigation(() => tutorial?.ProcessNextStep(force: true));
            Navigate(ScreenName.Main);
        }, driver, ignoreTimeScale: true, numOfFrame: 1);
    }

    protected override void AddSteps()
    {
        Say("Styx Text 1", Prefix + "Styx1.Text");
        Say("Styx Text 2", Prefix + "Styx2.Text");
        var doctors = Point("DoctorButton", "DoctorButton", 0.25f);
        doctors.OnTutorialStepReady += TutorialButtonStepReady;
        doctors.OnTutorialStepDismiss += SetEggHeadGreggInVazavuvScreen;
        Explain(CardStepId, DoctorId, Prefix + "RecruitHazmat.Title", Prefix + "RecruitHazmat.Text", 0.75f)
            .OnTutorialStepReady += TutorialButtonStepReady;
        Point("RecruitButton", "RecruitButton", 0.5f).OnTutorialStepReady += TutorialButtonStepReady;
        Point("Continue after upgrade doctor", "LevelUpContinue", 0.5f, arrowDelay: 1).OnTutorialStepReady += WaitLevelUpClick;
        Say("Styx Text 3", Prefix + "Styx3.Text", 2).OnTutorialStepDismiss += Finish;
    }

    private void StopWaitingForContinue()
    {
        continueButton?.OnClick -= LevelUpContinueClicked;
        continueButton = null;
    }
}
