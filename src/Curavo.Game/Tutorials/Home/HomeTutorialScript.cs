using Curavo.Game.App;
using Curavo.Game.App.Loading;
using Curavo.Game.Doctors.Detail;
using Curavo.Game.Home;

namespace Curavo.Game.Tutorials.Home;

/// <summary>
/// What the home-screen tutorials share: starting once both the screen and the speakers are ready, the steps they
/// build, and the way back from a doctor's level-up panel to the hub.
/// </summary>
public abstract partial class HomeTutorialScript : TutorialBase
{
    private const float StartDelay = 0.01f;
    private const int StartFrames = 2;

    protected static HomescreenManager Home =>
        HomescreenManager.Instance ?? throw new InvalidOperationException("A home tutorial runs without the home scene.");

    protected static UserStageOptions Options =>
        GameManager.Instance?.StageOptions ?? throw new InvalidOperationException("A home tutorial runs without stage options.");

    protected static SettingState Settings => GameData.Current.MetaDataState.SettingState;

    protected static bool IsDone(string id) => Settings.GetTutorialProgress(id);

    protected static void MarkDone(string id) => Settings.SetTutorialProgress(id, true);

    /// <summary>Holds the tutorial until the home screen has shown its first screen; the speakers are the other half.</summary>
    protected void WaitForFirstScreen()
    {
        isDoctorReady = isLoadingReady = false;
        Home.OnNavigationChanged += FirstScreenShown;
    }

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

    protected static DoctorScreen Doctors =>
        DoctorScreen.Instance ?? throw new InvalidOperationException("The home scene has no doctor screen.");

    private void FirstScreenShown()
    {
        Home.OnNavigationChanged -= FirstScreenShown;
        Utils.DelayedCallWaitFrame(StartDelay, () =>
        {
            TutorialStart();
            OnScreenReady();
            WhenLoadingHasGone(ScreenReady);
        }, Home, ignoreTimeScale: true, StartFrames);
    }

    private void ScreenReady()
    {
        isLoadingReady = true;
        if (isDoctorReady)
        {
            tutorial?.ReportLoadReady();
        }
    }

    // The first line waits for the loading screen to fade, or it would be spoken over it.
    private static void WhenLoadingHasGone(Action then)
    {
        if (LoadingScreen.Instance is not { LoadingIsActive: true } loading)
        {
            then();
            return;
        }

        loading.LoadingFinish += Gone;

        void Gone()
        {
            loading.LoadingFinish -= Gone;
            then();
        }
    }
}
