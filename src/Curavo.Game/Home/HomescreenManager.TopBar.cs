using System.Globalization;
using Curavo.Game.App;
using Curavo.Game.App.Loading;

namespace Curavo.Game.Home;

// The counters of the top bar, the commander panel, its level-up panels and the rating prompt.
public sealed partial class HomescreenManager
{
    private const float CommanderBarSpeed = 0.2f;

    // The level whose reward has been asked for and not yet announced: one request or panel at a time.
    private int levelAsked;
    private MetaDataState? walletOwner;

    /// <summary>
    /// Shows the counters of the current screen; the shop passes its section. A screen with no counters of its own shows
    /// those of the screen it was reached from, back along the history: left as the last screen had them, the bar of
    /// one screen read differently after a visit to a doctor than after the hub.
    /// </summary>
    public void SetTopBarConsumable(ShopType? shopType = null)
    {
        var way = HistoryOfNavigation.AsEnumerable().Reverse().Prepend(CurrentScreen);
        foreach (var (index, name) in way.Index())
        {
            var item = GetScreenByName(name) is IScreenConsumable screen ? screen.TopBarConsumable : null;
            if (TopBarConsumables.For(name, index == 0 ? shopType : null, item) is { } shown)
            {
                TopBar.ShowCounters(shown, item);
                return;
            }
        }

        TopBar.ShowCounters(TopBarConsumables.For(ScreenName.Main, null, null)!, null);
    }

    /// <summary>A counter takes the player to where more of its item can be had; without a shop, to the shop's place.</summary>
    public void ConsumablePlusClicked(GenericButton button)
    {
        if (button is UIConsumable { Consumable: { } item } && Shop.ShopScreen.Instance is { } shop)
            shop.GetMoreConsumable(item, 0);
        else
            NavigationChanged(GetScreenByName(CurrentScreen), ScreenName.Shop, TRANSITION_SPEED);
    }

    public void UpdateCommanderPanel()
    {
        if (!GameData.IsLoaded)
            return;

        var progress = CommanderProgress.Of(Player, DataLayer.Instance);
        TopBar.CommanderPlayerLevel.Text = progress.Level.ToString(CultureInfo.CurrentCulture);
        TopBar.CommanderPlayerName.Text = Player.ProfileName ?? "";

        // The commander wears the face of the first doctor recruited.
        if (Player.DoctorDataState.FirstOrDefault() is { } first && TopBar.CommanderPortrait.Sprite is null)
            TopBar.CommanderPortrait.Sprite = Sprites.Doctor(first.ObjectId);
        TopBar.CommanderCurrentProgress.Text = progress.Text;
        TopBar.CommanderCurrentProgressBar.SetValue(progress.Percent, CommanderBarSpeed);
        // Lessons hold level-ups back until they end; the last lesson shows the one that its claim earns. A level
        // earned in battle waits for that claim too: shown before it, the lifted claim button would lie over the panel,
        // and the lesson would wait for a second panel that the claim may never bring.
        if (TutorialDriver.Current.IsInTutorial && !(TutorialDriver.IsRunning(TutorialIds.ThirdHome) && Player.IsTutorialCompleted))
            return;

        ShowCommanderUpgradePanel();
    }

    public void ConsumableStateChanged(Consumable consumable)
    {
        if (consumable.Name == MetaStateSettings.PlayerXpId)
            UpdateCommanderPanel();
    }

    /// <summary>Asks for the rewards of the lowest commander level not yet announced.</summary>
    public void ShowCommanderUpgradePanel()
    {
        if (!Node.IsActiveInTree || levelAsked > 0)
            return;

        var level = Player.MustShowPlayerLevelUpgrade();
        ShowPlayerUpgradePanel = level > 0;
        if (level == 0)
            return;

        levelAsked = level;
        Log.Info($"The home scene asks for the rewards of commander level {level}.");
        RewardManager.GetRewardForPlayerLevelUp(Player, level, ShowCommanderUpgradePanelReady);
    }

    public void ShowCommanderUpgradePanelReady(MissionRewardRequestResult result)
    {
        if (result.Result != GenericRequestRewardResultType.Success || levelAsked == 0)
            return;

        // The panel belongs to the hub: it waits for the loading screen to lift from it.
        var level = levelAsked;
        LoadingScreen.WhenLifted(() => OpenCommanderUpgradePanel(level, result));
    }

    private void OpenCommanderUpgradePanel(int level, MissionRewardRequestResult result)
    {
        if (levelAsked != level || !Node.IsActiveInTree)
            return;

        OnShowCommanderUpgradePanelReady?.Invoke();
        var content = CommanderLevelUpgradePanel.Create(out var panel);
        var message = new Message
        {
            StyleName = MessageStyles.Fullscreen,
            MessageContent = content,
            PassInFront = true,
            ImmediateDispatch = true,
            AutoCloseOnButtonClick = false,
        };
        panel.UpdateInfo(level, result.GetReward());
        panel.Continue.OnClick += _ => OnContinueButtonClicked(message, panel);
        MessageManager.Instance.AddMessage(message);

        // Raised to the level that was asked for, so a reply that comes twice announces nothing twice.
        Player.LastPlayerLevelClaimed = Math.Max(Player.LastPlayerLevelClaimed, level);
    }

    public void OnContinueButtonClicked(Message commanderUpgradePanel, CommanderLevelUpgradePanel panel)
    {
        panel.Dispose();
        MessageManager.Instance.CloseMessage(commanderUpgradePanel);
        ShowPlayerUpgradePanel = false;
        levelAsked = 0;
        TutorialDriver.Current.TutorialTrigger(TutorialTrigger.PlayerLevel);
        if (!TutorialDriver.Current.IsInTutorial)
            ShowCommanderUpgradePanel();
    }

    /// <summary>
    /// Asks the player to rate the game; the hub decides when. Never over a loading screen, as after a restart: the
    /// prompt waits until the loading has lifted, and is let go if the game has become unavailable meanwhile.
    /// </summary>
    public void ShowRatingsPanel() => LoadingScreen.WhenLifted(() =>
    {
        if (Instance == this && GameManager.Instance is not { IsGameAvailable: false })
        {
            ShowRatingsPanelNow();
        }
    });

    private void ShowRatingsPanelNow()
    {
        var content = RateGamePanel.Create(out var panel);
        var message = new Message
        {
            StyleName = MessageStyles.Fullscreen,
            MessageContent = content,
            ImmediateDispatch = true,
            AutoCloseOnButtonClick = false,
            ShowBlur = true,
            ShowClose = false,
        };
        panel.ButtonNo.OnClick += _ => OnRateGamePanelButtonClicked(false, message);
        panel.ButtonYes.OnClick += _ => OnRateGamePanelButtonClicked(true, message);
        MessageManager.Instance.AddMessage(message);
        GameData.Current.RatePanel_LastTimeShown = DeviceClock.UtcNow;
        GameData.Current.RatePanel_ShowCount++;
    }

    public void OnRateGamePanelButtonClicked(bool userWantToRate, Message message)
    {
        MessageManager.Instance.CloseMessage(message);
        GameData.Current.RatePanel_UserRatedApp = userWantToRate;
        GameData.Save();

        // Without a store page set there is nothing to open.
        if (userWantToRate && !string.IsNullOrEmpty(MetaStateSettings.StoreRateLinkFormat))
            GameWindow.Desktop.OpenAddress(MetaStateSettings.GetStoreRateLink());
    }

    private void FollowWallet(MetaDataState? player)
    {
        walletOwner?.Consumables.OnConsumableStateChanged -= ConsumableStateChanged;
        walletOwner = player;
        walletOwner?.Consumables.OnConsumableStateChanged += ConsumableStateChanged;
    }
}
