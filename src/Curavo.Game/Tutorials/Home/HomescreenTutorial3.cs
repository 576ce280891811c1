using Curavo.Game.App.Reminders;
using Curavo.Game.Home;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

/// <summary>
/// The last lesson of the onboarding, after the third battle: the player claims the objective, meets the level-up it
/// earns, recruits Roberta Sludge, and hears from Styx and Hazmat on the hub before free play begins.
/// </summary>
public sealed partial class HomescreenTutorial3 : HomeTutorialScript, ITutorial
{
    public const string TutorialID = TutorialIds.ThirdHome;

    /// <summary>The battle whose lesson comes before.</summary>
    public const string AfterBattle = "S3";

    public const string RecruitId = "RobertaSludge";
    public const string SecondSpeakerId = "Hazmat";

    private const string Prefix = "Tutorial.HomescreenTutorial3.";
    private const float CleanUpDelay = 0.5f;
    private const float NotificationsDelay = 0.1f;
    private const float WidgetRefreshDelay = 0.7f;

    private StackInfo? Styx;
    private StackInfo? Hazmat;

    public override string TutorialId => TutorialID;

    public bool CheckTrigger(TutorialTrigger trigger) =>
        trigger == TutorialTrigger.StartHomescreen && Player is not null && IsDone(AfterBattle) && !IsDone(TutorialID);

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        tutorial = new Tutorial();
        (styxLineDone, recruitMade, levelUpShown) = (false, false, false);
        Styx = NewCard(GuideId);
        Hazmat = NewCard(SecondSpeakerId);
        WaitForFirstScreen();

        // The screen lists the lessons' objectives while the onboarding is unfinished.
        OpenOn(ScreenName.Objective);
        AddSteps();
        VazavuvBridge.Ensure().LoadVazavuv([Styx, Hazmat], DoctorReady);
        return tutorial;
    }

    public void DoctorReady(List<StackInfo> loaded) => SpeakersReady();

    public override void TutorialFinish()
    {
        base.TutorialFinish();
        MarkDone();
        Tweens.After(CleanUpDelay, CleanUp).For(Home);
        tutorial?.Finish();
    }

    public void LastTutorialStep(TutorialStep tutorialStep) => TutorialFinish();

    /// <summary>Switches the reminders on, as the player has seen what they remind of. A failure costs only the reminders.</summary>
    public void SetupFirtsTimeNotifications()
    {
        try
        {
            GameData.Current.NotificationEnabled = true;
            GameData.Save();
            LocalNotificationManager.SetNotifications(GameData.Current.MetaDataState);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Info($"The reminders stay off: {failure.Message}");
        }
    }

    private void AddSteps()
    {
        Point("Claim Daily Objective", "DailyObjectiveGo", 0, arrowDelay: 0.25f).OnTutorialStepReady += ObjectiveClaimReady;
        Say(StyxLineId, Styx, Prefix + "Styx1-new.Text", 1).OnTutorialStepDismiss += StyxLineDismissed;
        Point(LevelUpStepId, "LevelUpContinue", 1, automatic: false).OnTutorialStepReady += LevelUpContinueButtonReady;
        Say("Styx Text 2", Styx, Prefix + "Styx2.Text", 0.5f);
        var hazmat = Say("Hazmat Text 1", Styx, Prefix + "Hazmat1.Text");
        (hazmat.RightDoctor, hazmat.Direction, hazmat.Title) = (Hazmat, TutorialStepDirection.Right, (Hazmat?.CardObject as Doctor)?.DisplayName);
        var last = Say("Styx Text 3", Styx, Prefix + "Styx3.Text");
        last.RemoveRightCharacter = false;
        last.OnTutorialStepDismiss += LastTutorialStep;
    }

    private void CleanUp()
    {
        Release(Styx);
        Release(Hazmat);
        (Styx, Hazmat) = (null, null);
        Tweens.After(NotificationsDelay, SetupFirtsTimeNotifications).For(Home);
        if (MainScreen.Instance is { CampaignDailyObjectiveWidget: { } widget } hub)
        {
            widget.Disabled = false;

            // The strip's caption stands in for a hidden widget; shown again, the widget takes its place.
            Tweens.After(WidgetRefreshDelay, () =>
            {
                widget.UpdateInfo(0);
                hub.DailyObjectiveCaption.Active = !widget.Node.Active;
            }).For(widget);
        }
    }
}
