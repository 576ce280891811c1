/*
 * Builds the shop screen's node tree and hands its controls to a new ShopScreen component. Create
 * lays out the side panel, the list and the hidden refresh bar, collecting each control through
 * out variables, and then sets the required properties from them. Option and Section make the side
 * buttons, Section adding a padlock. Afterwards only ShowRefreshBar changes this layout: the bar
 * and the list share one column, so the list's height has to change together with the bar's
 * visibility.
 */
namespace Curavo.Game.Home.Shop;

// The sections and tabs down the left, the list on the right, and the supplies' refresh bar under it.
public sealed partial class ShopScreen
{
    private const float Top = 116;
    private const float SideWidth = 280;
    /// <summary>
    /// The side panel's right edge plus a gap; list and refresh bar both start here, and both
    /// subtract it from 1920 to end one margin short of the right edge.
    /// </summary>
    private const float ListLeft = Space.Margin + SideWidth + Space.Large;
    private const float ColumnHeight = 930;
    /// <summary>
    /// Comes off the list's height together with one gap: 930 - 94 leaves 836, less Space.Medium,
    /// while the bar shows.
    /// </summary>
    private const float RefreshHeight = 94;

    // The list takes the column down to the counters' foot, less the refresh bar where the supplies show it.
    private const float ListHeight = ColumnHeight - RefreshHeight - Space.Medium;
    /// <summary>
    /// Leaves 48 of the side panel's 280 for the padding left and right of the buttons.
    /// </summary>
    private const float OptionWidth = 232;

    public required GenericButton PowerCoresButton { get; init; }

    public required GenericButton OffersButton { get; init; }

    public required GenericButton KitsButton { get; init; }

    public required GenericButton SuppliesButton { get; init; }

    public required GenericButton NavMainButton { get; init; }

    public required GenericButton NavBlitzButton { get; init; }

    public required GenericButton NavArenaButton { get; init; }

    public required GenericList ListOfItem { get; init; }

    /// <summary>
    /// Sits on the list's own node, whereas ListLayout sits on the inner Items node: scrolling goes
    /// through this one, spacing and alignment through the other.
    /// </summary>
    public required ScrollView ListScroll { get; init; }

    public required FlowLayout ListLayout { get; init; }

    /// <summary>The list's spacing as built, to which every tab returns.</summary>
    public float DefaultYSpacing { get; private set; }

    /// <summary>
    /// Built hidden; ShowRefreshBar should be the one to switch it, since setting Active alone
    /// would leave the list at the wrong height.
    /// </summary>
    public required Node SupplyRefreshPanel { get; init; }

    public required ResourceButton SupplyRefreshNowButton { get; init; }

    public required Label SupplyRefreshTimerText { get; init; }

    public required GameNotification KitNotification { get; init; }

    /// <summary>Makes the large offer panel, for the shop's list and the hub's popup.</summary>
    public Func<Node> OfferPanelLarge { get; } = () => ShopOfferPanelLarge.Create(out _);

    /// <summary>
    /// Returns the finished node with its ShopScreen attached; the component can only be made last,
    /// because its required properties need the controls built before it.
    /// </summary>
    public static Node Create()
    {
        // Made ahead of the tree because it is needed twice: as the list's content, and later for
        // the FlowLayout that becomes ListLayout.
        var items = Kit.Flow("Items", Space.Large).Aligned(Anchor.TopLeft);
        var node = Kit.Screen(
            "ShopScreen",
            Kit.Panel(
                    "Navigation",
                    Kit.Column(
                            "Options",
                            Space.Medium,
                            Kit.Label("SectionsHeading", TextStyle.Section, Text("Sections")).Sized(height: 30),
                            Section("NavMainButton", "Main", out var main),
                            Section("NavBlitzButton", "Blitz", out var blitz),
                            Section("NavArenaButton", "Arena", out var arena),
                            Kit.Divider(),
                            Kit.Label("TabsHeading", TextStyle.Section, Text("Tabs")).Sized(height: 30),
                            Option("OffersButton", "Offers", out var offers),
                            Option("PowerCoresButton", "PowerCore", out var gems),
                            Kit.Stack("Kits", Option("KitsButton", "Orbs", out var kits), Kit.Notification(out var kitBadge)).Sized(OptionWidth, 72),
                            Option("SuppliesButton", "Supplies", out var supplies))
                        .Padded(Space.Large)
                        .Stretched())
                .Box(Space.Margin, Top, SideWidth, ColumnHeight),
            Kit.List("ListOfItem", items, Axis.Vertical, null, out var list).Box(ListLeft, Top, 1920 - ListLeft - Space.Margin, ColumnHeight),
            Kit.Panel(
                    "SupplyRefreshPanel",
                    Kit.Row(
                            "Row",
                            Space.Large,
                            Kit.Glyph("Timer", 40, Palette.Muted),
                            Kit.Label("RefreshIn", TextStyle.Body.Muted, Text("Supplies.NextRefresh")).Sized(300, 40),
                            Kit.Label("SupplyRefreshTimer", TextStyle.Figure, out var timer).Sized(220, 40),
                            Kit.Spacer(),
                            Kit.PriceButton("SupplyRefreshNowButton", Texts.Get("Homescreen.Shop.Refresh"), ButtonKind.Gold, out var refresh).Sized(360, 72))
                        .Padded(Space.Large, Space.Small)
                        .Stretched())
                .Box(ListLeft, Top + ListHeight + Space.Medium, 1920 - ListLeft - Space.Margin, RefreshHeight)
                .Hidden()
                .As(out var refreshPanel));
        // The locals do not all match the property names: gems is the PowerCore tab's button, and
        // kits is the button whose text key is Orbs.
        var screen = new ShopScreen
        {
            ScreenName = ScreenName.Shop,
            PowerCoresButton = gems,
            OffersButton = offers,
            KitsButton = kits,
            SuppliesButton = supplies,
            NavMainButton = main,
            NavBlitzButton = blitz,
            NavArenaButton = arena,
            ListOfItem = list,
            ListScroll = list.Node.Require<ScrollView>(),
            ListLayout = items.Require<FlowLayout>(),
            SupplyRefreshPanel = refreshPanel,
            SupplyRefreshNowButton = refresh,
            SupplyRefreshTimerText = timer,
            KitNotification = kitBadge,
        };
        return node.With(screen);
    }

    /// <summary>
    /// Prefixes the shop's keys, so Text("Tab.Offers") looks up Homescreen.Shop.Tab.Offers.
    /// </summary>
    private static string Text(string key) => Texts.Get("Homescreen.Shop." + key);

    /// <summary>Shows or hides the supplies' refresh bar, the list closing up over its place or making room for it.</summary>
    private void ShowRefreshBar(bool shown)
    {
        SupplyRefreshPanel.Active = shown;
        // Left, top and width repeat the values Create used, so only the height differs:
        // ListHeight above the bar, or the full 930 without it.
        ListOfItem.Node.Place(ListLeft, Top, 1920 - ListLeft - Space.Margin, shown ? ListHeight : ColumnHeight);
    }

    /// <summary>
    /// The node's name and the text key are separate arguments, because the two can differ, as with
    /// KitsButton and Orbs.
    /// </summary>
    private static Node Option(string name, string tab, out GenericButton button) =>
        Kit.Button(name, Text("Tab." + tab), ButtonKind.Utility, out button).Sized(OptionWidth, 72);

    // The padlock shows while the section's mode is locked.
    private static Node Section(string name, string section, out GenericButton button)
    {
        // Same size as an Option, so sections and tabs line up in the one column.
        var node = Kit.Button(name, Text("Section." + section), ButtonKind.Utility, out button).Sized(OptionWidth, 72);
        // On the corner, where a badge sits: the longest section names fill the button's width.
        node.AddChild(Kit.Padlock(44).CenteredOn(Anchor.TopRight, -Space.Small, Space.Tiny).OutOfLayout().Hidden().As(out var padlock));
        // Makes the padlock, hidden at first, reachable through the button, so no separate
        // reference has to be handed out for it.
        button.Icon = padlock.Get<Image>();
        return node;
    }
}
