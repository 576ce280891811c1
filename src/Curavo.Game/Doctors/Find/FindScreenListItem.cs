/*
 * Turns a card into one of four kinds of source. FindScreen calls UpdateInfo for each source it
 * found; this stores the item and the needed amount and passes on to the Display method for the
 * source's type. All but the open mission card use ShowNavigateFooter, which also drops the old
 * click handlers, so a handler must be added after that call. A supplies card also runs a
 * countdown, which is started again whenever the card is enabled and stopped when it is destroyed.
 */
using Curavo.Game.App;
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Doctors.Find;

/// <summary>One place where the looked-for item is had: a mission, a blitz event, the supplies or a kit.</summary>
public sealed partial class FindScreenListItem : GenericListItem
{
    private const float RewardSize = 80;
    private const float SmallRewardSize = 64;
    private const float TimerEndDelay = 1;

    /// <summary>The reward tiles that a mission's card has room for: two lines of four.</summary>
    public const int MostRewardTiles = 8;

    /// <summary>
    /// The tiles now on a mission card, kept so that they can be cleared before a redraw and when
    /// the card is destroyed.
    /// </summary>
    private readonly List<RewardListItem> rewardTiles = [];

    /// <summary>
    /// Tells OnEnable whether the countdown belongs on this card.
    /// </summary>
    private bool showsSupplies;

    public Consumable? itemToBeFound { get; private set; }

    public int quantityRequired { get; private set; }

    public Routine? UpdateTimer { get; private set; }

    /// <summary>
    /// Looked up on each use, so the card does not hold on to a player state that has since been
    /// replaced.
    /// </summary>
    private static MetaDataState Player => GameData.Current.MetaDataState;

    public void UpdateInfo(IRewardObject item, Consumable itemToBeFound, int quantityRequired)
    {
        (this.itemToBeFound, this.quantityRequired) = (itemToBeFound, quantityRequired);
        // Set for each source, so a card reused for another kind does not start the countdown
        // again. A source of a type not listed below leaves the texts and buttons as they were.
        showsSupplies = item is ShopSuppliesInfo;
        switch (item)
        {
            case Mission mission:
                DisplayMission(mission);
                break;
            case BlitzData blitz:
                DisplayBlitz(blitz);
                break;
            case ShopSuppliesInfo supplies:
                DisplaySupplies(supplies);
                break;
            case ShopKit kit:
                DisplayKit(kit);
                break;
        }
    }

    public void DisplayBlitz(BlitzData blitzData)
    {
        KitPanel.Active = false;
        TitleText.Text = blitzData.DisplayName.ToUpperInvariant();
        SubTitleText.Text = Text("Blitz.SubTitle").ToUpperInvariant();
        // If no picture can be loaded, the sprite the card already has stays.
        if (GameManager.Instance?.LoadImageFromPersistantOrResource("Images/Events/" + blitzData.EventData?.MainImageName) is { } picture)
            BackImage.Sprite = picture;
        BackImage.Node.Active = true;
        ShowNavigateFooter();
        var open = BlitzManager.Instance.IsGameModeAvailable;
        NavigateButton.ButtonText!.Text = Text(open ? "ButtonGo" : "ItemLockedButton");
        // A closed event still gets its click handler below, but the button is disabled and
        // carries the locked text.
        NavigateButton.SetEnable(open, 0);
        NavigateButton.OnClick += _ => BlitzButtonClicked();
    }

    public void DisplaySupplies(ShopSuppliesInfo suppliesInfo)
    {
        KitPanel.Active = false;
        // Null entries in the rewards are passed over. If the item is not among them, the tile is
        // hidden and the button, though enabled, leads nowhere, because SupplyButtonClicked finds
        // no slot for null.
        var reward = suppliesInfo.PotentialRewards.FirstOrDefault(entry => entry?.Consumable == itemToBeFound);
        SupplieRewardListItem.Node.Active = reward is not null;
        if (reward is not null)
        {
            SupplieRewardListItem.SetReward(reward);
            SupplieRewardListItem.SetFindItem(Player.Consumables.GetConsumableAmount(itemToBeFound), quantityRequired);
        }

        TitleText.Text = Text("Supplies.Title").ToUpperInvariant();
        SubTitleText.Text = Text("Supplies.SubTitle").ToUpperInvariant();
        BackImage.Sprite = Sprites.At("Images/Supplies");
        BackImage.Node.Active = true;
        ShowNavigateFooter();
        NavigateButton.ButtonText!.Text = Text("ButtonGo");
        NavigateButton.SetEnable(true, 0);
        UpdateSupplyTimer();
        NavigateButton.OnClick += _ => SupplyButtonClicked(reward);
    }

    /// <summary>
    /// Called when the card is filled and again from OnEnable, so it must cope with a countdown
    /// that is already running.
    /// </summary>
    public void UpdateSupplyTimer()
    {
        TimerText.Node.Active = true;
        var now = CuravoUtils.GetServerUTCDatetime();
        var window = new ShopSupplyTimeInfo(Player, now);
        GameData.Current.OfferDataState.RefreshSupplyDataState(window, false);
        var left = window.NextRefreshTime - now;
        // With no time left, no new countdown starts, and the label stays visible with the text it
        // had.
        if (left <= TimeSpan.Zero)
            return;

        // Two countdowns would write to the same label in turn, so the old one goes first.
        StopTimer();
        UpdateTimer = Run(Utils.CreateTextTimer(
            left,
            TimerText,
            showSec: false,
            showHourMinimum: true,
            OnSupplyTimerCompleted));
    }

    /// <summary>
    /// The last text stays for a moment before the timer and the subtitle disappear. The delay is
    /// bound to the card through For.
    /// </summary>
    public void OnSupplyTimerCompleted() => Tweens.After(TimerEndDelay, () =>
    {
        TimerText.Node.Active = false;
        SubTitleText.Node.Active = false;
    }).For(this);

    /// <summary>Opens the supplies on the slot that offers the reward now; a reward no slot offers leads nowhere.</summary>
    public void SupplyButtonClicked(RewardDataItem? rewardDataItem)
    {
        // SingleOrDefault throws if two rows match, so a reward may stand in one slot at most at a
        // time. The comparison is made at the click, so supplies that changed since the card was
        // filled give no slot.
        var slot = DataLayer.Instance.GetTable<ShopSupplyData>().SingleOrDefault(row => rewardDataItem is not null && row.CurrentRewardData == rewardDataItem);
        if (slot is null)
            return;

        Navigate(ScreenName.Shop);
        ShopScreen.Instance?.SetShopNavigation(slot.ShopType, ShopItemType.Supplies, slot);
    }

    public void DisplayKit(ShopKit shopKit)
    {
        TitleText.Text = shopKit.KitData.DisplayName.ToUpperInvariant();
        // Hides the stack around the subtitle and not the label itself, which the supplies
        // countdown switches off on its own.
        SubTitleText.Node.Parent!.Active = false;
        BackImage.Sprite = Sprites.At("Images/Kits/" + shopKit.KitData.KitName + "_Large");
        BackImage.Node.Active = true;
        KitPanel.Active = false;
        ShowNavigateFooter();
        NavigateButton.ButtonText!.Text = Text("ButtonGo");
        NavigateButton.SetEnable(true, 0);
        NavigateButton.OnClick += _ => DisplayKitButtonClicked(shopKit);
    }

    public void DisplayKitButtonClicked(ShopKit shopKit)
    {
        // The shop shows its stored tab as it appears, so the kit is asked for once it is shown.
        Navigate(ScreenName.Shop);
        ShopScreen.Instance?.SetShopNavigation(shopKit.ShopType, ShopItemType.Orbs, shopKit);
    }

    public void BlitzButtonClicked() => Navigate(ScreenName.Blitz);

    // A row is often filled while the finder is still hidden, and a countdown runs only while it is shown.
    protected override void OnEnable()
    {
        // False until UpdateInfo has run, so enabling a card that is still empty starts nothing.
        if (showsSupplies)
            UpdateSupplyTimer();
    }

    protected override void OnDestroy()
    {
        StopTimer();
        RewardListItem.ClearRewards(rewardTiles);
    }

    private static string Text(string key) => Texts.Get("Homescreen.FindScreenListItem." + key);

    /// <summary>
    /// Does nothing while no finder exists, because the finder is what raises the change of screen.
    /// </summary>
    private static void Navigate(ScreenName target) => FindScreen.Instance?.RaiseNavigationChange(target, 0);

    private void ShowNavigateFooter()
    {
        LockedIcon.Active = false;
        PlayFooter.Active = false;
        RewardPanel.Active = false;
        NavigateFooter.Active = true;
        // Callers add their handler after this; one added before would be lost. The locked mission
        // adds none.
        NavigateButton.ClearClickListeners();
    }

    private void StopTimer()
    {
        if (UpdateTimer is { } timer)
            timer.Stop();
        // Cleared so that a second call finds nothing left to stop.
        UpdateTimer = null;
    }
}
