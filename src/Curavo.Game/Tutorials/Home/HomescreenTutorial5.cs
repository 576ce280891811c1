using Curavo.Game.Doctors.Detail;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

/// <summary>After the sixth mission: from the hub to Hazmat's card, through recruiting him and his level-up panel.</summary>
public sealed class HomescreenTutorial5 : TutorialBase, ITutorial
{
    public const string TutorialID = "HS5";

    /// <summary>The mission whose lesson comes before.</summary>
    public const string AfterBattle = "S113";

    public const string DoctorId = "Hazmat";

    private const string Prefix = "Tutorial.HomescreenTutorial5.";
    private const string CardStepId = "Hazmat";
    private const float ReleaseDelay = 0.5f;
    private const float BackDelay = 0.25f;

    private StackInfo? Styx;
    private ResourceButton? continueButton;

    public override string TutorialId => TutorialID;

    /// <summary>A Hazmat recruited already is the lesson learnt; it starts only when he can be recruited now.</summary>
    public bool CheckTrigger(TutorialTrigger trigger)
    {
        if (trigger != TutorialTrigger.StartHomescreen || HomeLesson.Player is not { } player
            || !HomeLesson.IsDone(AfterBattle) || HomeLesson.IsDone(TutorialID))
        {
            return false;
        }

        if (player.GetDoctorById(DoctorId) is not null)
        {
            HomeLesson.MarkDone(TutorialID);
            return false;
        }

        return MetaManager.Instance?.Vazavuv.Find(doctor => doctor.DoctorId == DoctorId) is { } hazmat
            && LessonGates.CanRecruit(player, hazmat.DoctorData);
    }

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        tutorial = new Tutorial();
        isDoctorReady = isLoadingReady = false;
        Styx = HomeLesson.CardOf(HomeLesson.GuideId);
        HomeLesson.OpenOn(ScreenName.Main);
        HomeLesson.AfterNextNavigation(() =>
        {
            TutorialStart();
            isLoadingReady = true;
            if (isDoctorReady)
            {
                tutorial.ReportLoadReady();
            }
        });
        AddSteps(tutorial, tutorialObjects);
        VazavuvBridge.Ensure().LoadVazavuv([Styx], DoctorReady);
        return tutorial;
    }

    public void DoctorReady(List<StackInfo> loaded)
    {
        isDoctorReady = true;
        if (isLoadingReady)
        {
            tutorial?.ReportLoadReady();
        }
    }

    public override void TutorialFinish()
    {
        base.TutorialFinish();
        StopWaitingForContinue();
        var guide = Styx;
        Styx = null;
        Tweens.After(ReleaseDelay, () => HomeLesson.Release(guide)).For(HomeLesson.Home);
        tutorial?.Finish();
    }

    public void Finish(TutorialStep tutorialStep) => TutorialFinish();

    public void SetTutorialProgressToFinish(TutorialStep tutorialStep) => MarkDone();

    public void BackMainMenuAndFinish(TutorialStep tutorialStep) => HomeLesson.Navigate(ScreenName.Main);

    /// <summary>The roster has opened: the next step points at Hazmat's card.</summary>
    public void SetEggHeadGreggInVazavuvScreen(TutorialStep tutorialStep) => HomeLesson.AimAtRosterCard(tutorial, CardStepId, DoctorId);

    /// <summary>The recruit is made: recorded now, before the player closes the panel.</summary>
    public void WaitLevelUpClick(TutorialStep tutorialStep)
    {
        MarkDone();
        StopWaitingForContinue();
        continueButton = (HomeLesson.Home?.GetScreenByName(ScreenName.Doctor) as DoctorScreen)?.LevelUpPanel.Continue;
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
            HomeLesson.AfterNextNavigation(() => tutorial?.ProcessNextStep(force: true));
            HomeLesson.Navigate(ScreenName.Main);
        }, driver, ignoreTimeScale: true, numOfFrame: 1);
    }

    private void StopWaitingForContinue()
    {
        continueButton?.OnClick -= LevelUpContinueClicked;
        continueButton = null;
    }

    private void AddSteps(Tutorial steps, List<TutorialObject> objects)
    {
        HomeLesson.Say(steps, "Styx Text 1", Styx, Prefix + "Styx1.Text");
        HomeLesson.Say(steps, "Styx Text 2", Styx, Prefix + "Styx2.Text");
        var doctors = HomeLesson.Point(steps, "DoctorButton", HomeLesson.Target(objects, "DoctorButton"), 0.25f);
        doctors.OnTutorialStepReady += TutorialButtonStepReady;
        doctors.OnTutorialStepDismiss += SetEggHeadGreggInVazavuvScreen;
        HomeLesson.Explain(steps, CardStepId, TutorialTargets.Get(DoctorId), Prefix + "RecruitHazmat.Title", Prefix + "RecruitHazmat.Text", 0.75f)
            .OnTutorialStepReady += TutorialButtonStepReady;
        HomeLesson.Point(steps, "RecruitButton", HomeLesson.Target(objects, "RecruitButton"), 0.5f).OnTutorialStepReady += TutorialButtonStepReady;
        HomeLesson.Point(steps, "Continue after upgrade doctor", HomeLesson.Target(objects, "LevelUpContinue"), 0.5f, arrowDelay: 1)
            .OnTutorialStepReady += WaitLevelUpClick;
        HomeLesson.Say(steps, "Styx Text 3", Styx, Prefix + "Styx3.Text", 2).OnTutorialStepDismiss += Finish;
    }
}
