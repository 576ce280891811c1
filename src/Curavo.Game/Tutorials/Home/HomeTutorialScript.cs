using Curavo.Game.App;
using Curavo.Game.Doctors.Detail;
using Curavo.Game.Home;

namespace Curavo.Game.Tutorials.Home;

/// <summary>
/// What the home-screen tutorials share: starting once both the screen and the speakers are ready, the steps they
/// build, the screens they lead through, and the way back from a doctor's level-up panel to the hub.
/// </summary>
public abstract partial class HomeTutorialScript : TutorialBase
{
    /// <summary>The doctor who guides the player through every lesson.</summary>
    protected const string GuideId = "Styx";

    private const float SettleDelay = 0.01f;
    private const int SettleFrames = 2;

    /// <summary>
    /// Long enough to read the recruit button's price. The level-up step that follows the recruit waits this much
    /// longer too, so that the panel has lit the new doctor's stars before it asks for Continue.
    /// </summary>
    public const float PriceInSight = 0.8f;

    /// <summary>
    /// How long the recruit's coins are seen to go, the price still on the button beside the top bar: counted off in the
    /// first half, what is left shown in the second.
    /// </summary>
    public const float SpendInSight = 0.8f;

    /// <summary>From the doctor screen's arrival to the recruit: the price read, then the coins seen to go.</summary>
    public const float RecruitDelay = PriceInSight + SpendInSight;

    protected static HomescreenManager Home =>
        HomescreenManager.Instance ?? throw new InvalidOperationException("A home tutorial runs without the home scene.");

    protected static UserStageOptions Options =>
        GameManager.Instance?.StageOptions ?? throw new InvalidOperationException("A home tutorial runs without stage options.");

    protected static SettingState Settings => GameData.Current.MetaDataState.SettingState;

    /// <summary>The player's record, once there is one to read.</summary>
    protected static MetaDataState? Player => GameData.IsLoaded ? GameData.Current.MetaDataState : null;

    protected static bool IsDone(string id) => Settings.GetTutorialProgress(id);

    protected static void MarkDone(string id) => Settings.SetTutorialProgress(id, true);

    /// <summary>
    /// Holds the tutorial until the home screen has shown its first screen and the loading screen has faded; the
    /// speakers are the other half.
    /// </summary>
    protected void WaitForFirstScreen()
    {
        isDoctorReady = isLoadingReady = false;
        AfterNextNavigation(FirstScreenShown);
    }

    /// <summary>The home scene opens on this screen, as it does on the way back from a battle.</summary>
    protected static void OpenOn(ScreenName screen) => (Options.GotoScreen, Options.ComeFromStage) = (screen, true);

    /// <summary>From wherever the player is, at once.</summary>
    protected static void Navigate(ScreenName screen) => Home.NavigationChanged(Home.GetScreenByName(Home.CurrentScreen), screen, 0);

    /// <summary>Called with the hub's input just locked, before the tutorial may start.</summary>
    protected virtual void OnScreenReady()
    {
    }

    /// <summary>The speakers have loaded.</summary>
    protected void SpeakersReady()
    {
        isDoctorReady = true;
        if (isLoadingReady)
        {
            tutorial?.ReportLoadReady();
        }
    }

    /// <summary>The card of a doctor that the bridge keeps; there must be exactly one.</summary>
    protected static StackInfo OwnCard(string doctorId) =>
        VazavuvBridge.Ensure().AllDoctorCardInfo.Single(card => card.CardId == doctorId);

    protected static StackInfo NewCard(string doctorId) =>
        VazavuvBridge.Ensure().CreateCardInfoFromDoctor(MetaManager.Instance!.GetDoctorById(doctorId));

    /// <summary>Lets go of a card the tutorial made, model and all.</summary>
    protected static void Release(StackInfo? card) => VazavuvBridge.Instance?.RemoveDoctor(card);

    /// <summary>
    /// Recruits the doctor that the doctor screen shows, once its recruit button has shown the coins that the recruit
    /// costs and the top bar has counted them off beside it, the button held down meanwhile: nobody presses it in a
    /// lesson, and the coins must not go unseen, as the level-up panel then covers the bar. Only time with the screen in sight counts: faded in, with no
    /// popup, nor the blur behind one, and no line of the lesson over it.
    /// </summary>
    protected static void RecruitInSight(Action recruited) => Home.Run(Recruit(recruited));

    private static IEnumerator Recruit(Action recruited)
    {
        var seen = 0f;
        var counted = false;
        while (seen < RecruitDelay)
        {
            yield return null;
            if (!PriceInView())
                continue;

            // The button goes down as the coins go, so that the spend reads as the recruit it pays for.
            if (seen >= PriceInSight && !counted && Options.CurrentDoctor is { Locked: true } doctor)
            {
                Doctors.RankUpAndFindButton.SetEnabled(false);
                Home.TopBar.CountOut(doctor.UnlockCost.ConsumableCostItems, SpendInSight / 2);
                counted = true;
            }

            seen += Time.UnscaledDelta;
        }

        Doctors.UnlockDoctor(0);
        Home.TopBar.CountIn(0);
        recruited();
    }

    private static bool PriceInView() =>
        Doctors.HasArrived && MessageManager.Instance.ShowsNoPopup && TutorialManager.Instance is not { DialogPanel.IsDialogOpen: true };

    protected static DoctorScreen Doctors =>
        DoctorScreen.Instance ?? throw new InvalidOperationException("The home scene has no doctor screen.");

    /// <summary>Runs once the next navigation has settled: the screen is shown and its layout done.</summary>
    protected static void AfterNextNavigation(Action then)
    {
        var home = Home;
        home.OnNavigationChanged += Settled;

        void Settled()
        {
            home.OnNavigationChanged -= Settled;
            Utils.DelayedCallWaitFrame(SettleDelay, then, home, ignoreTimeScale: true, SettleFrames);
        }
    }

    // The first line waits for the loading screen to fade, or it would be spoken over it.
    private void FirstScreenShown()
    {
        TutorialStart();
        OnScreenReady();
        WhenLoadingHasGone(ScreenReady);
    }

    private void ScreenReady()
    {
        isLoadingReady = true;
        if (isDoctorReady)
        {
            tutorial?.ReportLoadReady();
        }
    }
}
