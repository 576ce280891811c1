namespace Curavo.Game.Home.Shop;

/// <summary>
/// The store of the home scene: three sections and four tabs over one list, and the checks and prompts that every
/// screen runs before it spends.
/// </summary>
public sealed partial class ShopScreen : ScreenBase
{
    static ShopScreen() => GameLoop.Resetting += () => Instance = null;

    public static ShopScreen? Instance { get; private set; }

    /// <summary>The consumables whose shortage opens a prompt that leads to more.</summary>
    public List<string> CurrencyConsumable { get; } = [];

    /// <summary>Set while a purchase is under way; every buy button of the shop then does nothing.</summary>
    public bool IsShopLocked { get; set; }

    /// <summary>The section that the shop's own buttons chose, shown again at each visit.</summary>
    public ShopType shopNavigationType { get; private set; } = ShopType.Main;

    /// <summary>The tab that the shop's own buttons chose, shown again at each visit.</summary>
    public ShopItemType shopCategoryType { get; private set; } = ShopItemType.Offers;

    // What is on screen, which a caller may have chosen without storing it.
    private ShopType shownSection = ShopType.Main;
    private ShopItemType shownTab = ShopItemType.Offers;

    private static MetaDataState Player => GameData.Current.MetaDataState;

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        base.Init(options, mode, CreateChildrenScreenSwitcher);
        foreach (var button in OptionButtons)
            button.OnClick += OnShopOptionClicked;
        SupplyRefreshNowButton.OnClick += OnSupplyRefreshButtonClicked;
        CurrencyConsumable.Clear();
        CurrencyConsumable.AddRange([
            MetaStateSettings.EnergyId, MetaStateSettings.HardCurrencyId, MetaStateSettings.GoldId,
            MetaStateSettings.ArenaCredits, MetaStateSettings.BlitzCredits,
        ]);
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        SetShopNavigation(shopNavigationType, shopCategoryType);
        SupplyRefreshNowButton.SetEnableResource(true);
        SetSectionLock(NavArenaButton, ArenaInfo.Instance.IsLocked);
        SetSectionLock(NavBlitzButton, BlitzManager.Instance.IsLocked);
        var kits = DataLayer.Instance.GetTable<ShopKit>().Select(row => row.KitData).Distinct();
        KitNotification.SetNotification(kits.Sum(kit => kit.GetNumberOfKitsOwned(Player).KitOwned));
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        base.Disappear(speed, disableScreenOnFinish);
        ClearSupplyTimer();
    }

    /// <summary>Shows a section and tab, and jumps to a kit or supply of it, without storing them.</summary>
    /// <remarks>The shop's <see cref="Appear"/> shows the stored ones, so callers navigate here first.</remarks>
    public void SetShopNavigation(ShopType section, ShopItemType tab, object? item = null)
    {
        SetDefaultButtonSelection();
        (shownSection, shownTab) = (section, tab);
        switch (tab)
        {
            case ShopItemType.Offers:
                ShowOffers();
                OffersButton.Selected(true, 0);
                break;
            case ShopItemType.PowerCore:
                ShowHardCurrencyShop();
                PowerCoresButton.Selected(true, 0);
                break;
            case ShopItemType.Orbs:
                ShowKitShop(section, item as ShopKit);
                KitsButton.Selected(true, 0);
                break;
            case ShopItemType.Supplies:
                ShowSupplies(section, item as ShopSupplyData);
                SuppliesButton.Selected(true, 0);
                break;
        }

        SectionButton(section).Selected(true, 0);
        HomescreenManager.Instance?.SetTopBarConsumable(section);
    }

    public void OnShopOptionClicked(GenericButton button)
    {
        if (button == OffersButton)
            shopCategoryType = ShopItemType.Offers;
        else if (button == PowerCoresButton)
            shopCategoryType = ShopItemType.PowerCore;
        else if (button == KitsButton)
            shopCategoryType = ShopItemType.Orbs;
        else if (button == SuppliesButton)
            shopCategoryType = ShopItemType.Supplies;
        else if (button == NavMainButton)
            shopNavigationType = ShopType.Main;
        else if (button == NavBlitzButton)
            shopNavigationType = ShopType.Blitz;
        else if (button == NavArenaButton)
            shopNavigationType = ShopType.Arena;

        SetShopNavigation(shopNavigationType, shopCategoryType);
    }

    public void SetDefaultButtonSelection()
    {
        foreach (var button in OptionButtons)
            button.Selected(false, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        DefaultYSpacing = ListLayout.Spacing.Y;
        StandInStore.Checkout = StoreCheckoutPanel.Show;
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;

        Instance = null;
        StandInStore.Checkout = null;
    }

    private IEnumerable<GenericButton> OptionButtons =>
        [OffersButton, PowerCoresButton, KitsButton, SuppliesButton, NavMainButton, NavBlitzButton, NavArenaButton];

    private GenericButton SectionButton(ShopType section) => section switch
    {
        ShopType.Blitz => NavBlitzButton,
        ShopType.Arena => NavArenaButton,
        _ => NavMainButton,
    };

    private static void SetSectionLock(GenericButton button, bool locked)
    {
        button.SetEnable(!locked, 0);
        button.Icon?.Node.Active = locked;
    }
}
