using Curavo.Game.App.Ads;
using Curavo.Game.App.Loading;
using Curavo.Game.App.Settings;
using Curavo.Game.Home.Background;

namespace Curavo.Game.Home;

// Every change of screen, the two pseudo-screens, and the top bar's navigation buttons.
public sealed partial class HomescreenManager
{
    private const float AppearSpeed = 0.25f;
    private const float BattleDelay = 1;
    private const float OverCanvasDelay = 0.1f;
    private const string ResetPlayerPath = "/api/ResetPlayerData/";
    private const string BackCameraTween = "MainBackCamera";

    // A day that has turned is applied by restarting, a little after the reset, so the server has turned it too.
    private static readonly TimeSpan DailyResetGrace = TimeSpan.FromSeconds(30);

    // Set once the turned day has asked for a restart: the screens of this run navigate no more.
    private bool restartAsked;
    private long backFrame = -1;

    /// <summary>Whether a navigation to this name can be carried out in this build.</summary>
    public bool CanNavigateTo(ScreenName name) => name switch
    {
        ScreenName.SwitchSide => true,
        ScreenName.Load => IsBattleSceneLoaded,
        _ => GetScreenByName(name) is not null,
    };

    /// <param name="screenBase">The screen being left; none at the first navigation.</param>
    public void NavigationChanged(ScreenBase? screenBase, ScreenName screenName, float speed)
    {
        if (screenName == CurrentScreen)
            return;

        // A screen of a later build: the player stays where they are, and the log says what was asked for.
        if (!CanNavigateTo(screenName))
        {
            Log.Warning($"The home scene has no screen {screenName}; the player stays on {CurrentScreen}.");
            return;
        }

        var target = GetScreenByName(screenName);
        var kind = target?.ScreenType ?? ScreenType.NoCanvas;
        PreviousScreen = CurrentScreen;
        if (HistoryOfNavigation.Count > 0 && HistoryOfNavigation[^1] == screenName)
            HistoryOfNavigation.RemoveAt(HistoryOfNavigation.Count - 1);
        else if (CurrentScreen != ScreenName.Undefined)
            HistoryOfNavigation.Add(CurrentScreen);

        switch (kind)
        {
            case ScreenType.OverCanvas:
                IsOverScreen = true;
                OverCanvasPanel.Node.Active = true;
                Blur(true);
                Run(DisableCamera());
                OverCanvasPanel.Title.Text = target!.Title;
                TitleTheScreenUnderTheFrame();
                Utils.DelayedCallWaitFrame(OverCanvasDelay, () =>
                {
                    screenBase?.Disappear(speed, true);
                    NavigateTo(screenName, AppearSpeed);
                }, this);
                break;
            case ScreenType.MainCanvas when screenBase is null:
                Blur(false);
                DisappearScreenFinished(null, screenName, speed);
                break;
            default:
                if (kind == ScreenType.MainCanvas)
                    Blur(false);

                if (screenBase is null)
                {
                    DisappearScreenFinished(null, screenName, speed);
                    break;
                }

                screenBase.ClearDisappearListeners();
                screenBase.OnDisappearFinish += () => DisappearScreenFinished(screenBase, screenName, speed);

                // While the side switches, the hub keeps its input.
                screenBase.Disappear(speed, screenName != ScreenName.SwitchSide);
                break;
        }

        FollowWithBackground(screenName, speed);
    }

    // The background shows behind the hub and the chamber only; leaving them, it goes once the screen has faded.
    private void FollowWithBackground(ScreenName target, float speed)
    {
        if (BackgroundCamera is not { } camera)
            return;

        Tweens.Kill(BackCameraTween);
        if (target is ScreenName.Main or ScreenName.OrbChamber)
            camera.Active = true;
        else
            Tweens.After(speed, () => camera.Active = false).WithId(BackCameraTween).For(this);

        MainCameraAnimator?.Play(target == ScreenName.OrbChamber ? HomeBackground.OrbChamberScreenPosition : HomeBackground.MainCameraPosition);
    }

    // The top bar stays the one of the screen under the frame, the one that Back returns to: coming back to the frame from
    // a screen opened over it (the finder), the bar names the screen under the frame again, not the one just left.
    private void TitleTheScreenUnderTheFrame()
    {
        if (HistoryOfNavigation.Count > 0 && HistoryOfNavigation[^1] is not ScreenName.Main and var under
            && GetScreenByName(under) is { ScreenType: not ScreenType.OverCanvas } screen)
            TopBar.ScreenTitle.Text = screen.Title;
    }

    public void DisappearScreenFinished(ScreenBase? screenBase, ScreenName screenName, float speed)
    {
        screenBase?.ClearDisappearListeners();
        if (IsOverScreen)
        {
            OverCanvasPanel.Node.Active = false;
            Blur(false);
        }

        switch (screenName)
        {
            case ScreenName.SwitchSide:
                SetTheme(StageOptions.StageMode == StageMode.Cure ? StageMode.Kill : StageMode.Cure);
                NavigateTo(ScreenName.Main, AppearSpeed);
                return;
            case ScreenName.Load:
                LoadBattle();
                return;
            case ScreenName.Main:
                TopBar.ShowHub(true, speed);
                break;
            default:
                TopBar.ShowHub(false, speed);
                TopBar.ScreenTitle.Text = GetScreenByName(screenName)?.Title ?? "";
                break;
        }

        NavigateTo(screenName, AppearSpeed);
    }

    /// <summary>
    /// Freezes the blurred hub once two frames have drawn it with the framed screen's first steps: from then on the
    /// picture stands still and the hub behind it costs nothing.
    /// </summary>
    public IEnumerator DisableCamera()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        MainCameraBlurRenderer?.UpdateBlur = false;
    }

    public void NavigateTo(ScreenName screen, float speed)
    {
        if (restartAsked)
            return;

        if (GameData.IsLoaded && CuravoUtils.GetServerUTCDatetime() > Player.NextDailyReset + DailyResetGrace && Player.NextDailyReset != default)
        {
            RestartForNewDay();
            return;
        }

        GetScreenByName(screen)?.Appear(speed);
        CurrentScreen = screen;
        SetTopBarConsumable();
        OnNavigationChanged?.Invoke();
    }

    private void Blur(bool shown)
    {
        if (MainCameraBlurRenderer is { } blur)
        {
            blur.Shown = shown;
            blur.UpdateBlur = shown;
        }
    }

    // A navigation is mostly asked for by a click whose handler goes on once the screen has changed, as a counter's
    // button that then picks the shop's tab. Restarting there would close the game data under that handler, so the
    // restart waits for the start of the next frame; until then the old screens take no input.
    private void RestartForNewDay()
    {
        restartAsked = true;
        Input.Lock(this, pointerToo: true);
        MainThread.Post(() =>
        {
            Input.Unlock(this);
            CuravoSceneManager.RestartApplication();
        });
    }

    /// <summary>Sets the side of play for the skin and for the next battle.</summary>
    public static void SetTheme(StageMode mode)
    {
        Log.Info($"The home scene plays the {mode} side.");
        Theme.Instance?.SelectedTheme = mode is StageMode.Undefined or StageMode.Cure ? ThemeType.Cure : ThemeType.Kill;
        var options = StageOptions;
        options.StageMode = mode;
        options.StageId = mode == StageMode.Cure ? StageId.CureStageTest : StageId.KillStageTest;
    }

    public void BackButtonClicked(GenericButton button)
    {
        if (!IsFirstBackOfFrame())
            return;

        Log.Info($"Back from {CurrentScreen}.");
        if (HistoryOfNavigation.Count > 0)
            NavigationChanged(GetScreenByName(CurrentScreen), HistoryOfNavigation[^1], TRANSITION_SPEED);
    }

    public void HomeButtonClicked(GenericButton button) => NavigationChanged(GetScreenByName(CurrentScreen), ScreenName.Main, TRANSITION_SPEED);

    public void ChatButtonClicked(GenericButton button) => NavigationChanged(GetScreenByName(CurrentScreen), ScreenName.Chat, TRANSITION_SPEED);

    /// <summary>Opens the settings; outside production it also copies the address that resets this player, for testers.</summary>
    public void SettingButtonClicked(GenericButton button)
    {
        SettingsPanel.Instance?.ShowSettingsPanel(isFromHomescreen: true);
        if (BackendManager.IsStarted && BackendManager.Instance is { BackOfficeEnvironement: not BackOfficeEnvironement.Prod } backend)
            GameWindow.Clipboard = backend.Client.AddressOf(ResetPlayerPath + backend.BackendPlayerId);
    }

    /// <summary>Back to the last screen of the history, or to the one before when it is empty.</summary>
    public void GoBack()
    {
        if (IsFirstBackOfFrame())
            NavigationChanged(GetScreenByName(CurrentScreen), HistoryOfNavigation.Count > 0 ? HistoryOfNavigation[^1] : PreviousScreen, TRANSITION_SPEED);
    }

    // Under some window managers each click reaches the game twice within a millisecond. Nobody goes back twice in one
    // frame, and the second would leave the screen that the first has just come back to.
    private bool IsFirstBackOfFrame()
    {
        if (backFrame == Time.Frame)
            return false;

        backFrame = Time.Frame;
        return true;
    }

    private static bool IsBattleSceneLoaded =>
        ZKSceneManager.Instance?.Scenes.Find(scene => scene.SceneName == CuravoSceneManager.STAGE_NAME)?.Scene is not null;

    // The navigation ends here: the screen that was left stays the current one while the battle runs.
    private void LoadBattle()
    {
        Log.Info("The home scene hands over to the battle.");

        // The doctors' cards carry what the player changed at home into the battle.
        VazavuvBridge.Instance?.RefreshCardsInfo();

        // The next visit home starts a fresh count of popups, which no pause left from this one may cut short.
        ShopManager.ShowOfferGlobal = 0;
        Tweens.Kill(MetaStateSettings.ShopOfferMaxPerHomescreenSessionId);
        LoadingScreen.Ensure().CreateLoadingScreen(StageOptions.StageMode, true, LoadingScreenHintName.Undefined);
        Tweens.After(BattleDelay, () =>
        {
            ZKSceneManager.Instance?.SwitchScene(CuravoSceneManager.STAGE_NAME);
            SoundManager.Instance?.StopSound(Music);
            Music = null;
            AdsManager.Instance?.Music = null;
        }).For(this);
    }
}
