/*
 * Shows one kit of the shop with its price and the player's fragments. Create builds the card with
 * blank fields, and UpdateInfo fills it from the kit, the data tables and the player's
 * consumables, leaving KitFragments to decide between claiming and getting. What it shows is a
 * snapshot, so UpdateInfo must run again after the fragments change. The info button is hooked up
 * on creation; the get button receives no handler here.
 */
using System.Globalization;

namespace Curavo.Game.Home.Shop;

/// <summary>A kit of the shop: what it is, its price, and the fragments held toward it.</summary>
public sealed class KitListItem : GenericListItem
{
    /// <summary>
    /// Bounds the fixed boxes in Create: the description starts at 260 and is 470 wide, so it ends
    /// at 730, 10 short of the card's edge.
    /// </summary>
    public const float Width = 740;
    public const float Height = 250;

    public required Image HeaderImage { get; init; }

    public required Image HardCurrencyImage { get; init; }

    public required Image FragmentImage { get; init; }

    public required GenericButton InfoButton { get; init; }

    public required Label DescriptionText { get; init; }

    public required Label HardCurrencyPrice { get; init; }

    public required Label FragmentText { get; init; }

    public required Node NotificationIcon { get; init; }

    public required Label NotificationText { get; init; }

    public required ResourceButton GetButton { get; init; }

    /// <summary>Hidden for a kit that is had only by its fragments.</summary>
    public required Node PriceRow { get; init; }

    public KitData? KitData { get; set; }

    /// <summary>
    /// Looked up at each use instead of being stored, so the card follows GameData.Current if that
    /// is replaced.
    /// </summary>
    private static MetaDataState Player => GameData.Current.MetaDataState;

    public static Node Create(out KitListItem item)
    {
        var node = Kit.Panel(
                "KitListItem",
                Kit.Icon("HeaderImage", null, 200, out var header).CenteredOn(Anchor.Left, 130),
                Kit.Label("Title", TextStyle.Title, out var title).Box(260, 24, 400, 40),
                Kit.IconButton("KitInfoButton", Sprites.Glyph("Info"), out var info, size: 52).BoxRight(Space.Large, 20, 52, 52),
                Kit.Label("Description", TextStyle.Body.Wrapped.Muted, out var description).Box(260, 70, 470, 64),
                Kit.Row(
                        "Price",
                        Space.Small,
                        Kit.Icon("HardCurrencyImage", null, 36, out var currency),
                        Kit.Label("HardCurrencyPrice", TextStyle.Figure, out var price).Sized(150, 36))
                    .Box(260, 150, 230, 36)
                    .As(out var priceRow),
                Kit.Row(
                        "Fragments",
                        Space.Small,
                        Kit.Icon("FragmentImage", null, 36, out var fragment),
                        Kit.Label("FragmentText", TextStyle.Figure, out var fragments).Sized(180, 36))
                    .Box(260, 196, 230, 36),
                Kit.Stack(
                        "GetButtonHolder",
                        Kit.PriceButton("KitGetButton", "", ButtonKind.Primary, out var get).Stretched(),
                        Kit.Badge("", out var badgeText).CenteredOn(Anchor.TopRight, -6, 6).As(out var badge))
                    .BoxRight(Space.Large, 156, 200, 72))
            .Sized(Width, Height);
        item = new KitListItem
        {
            Title = title,
            HeaderImage = header,
            HardCurrencyImage = currency,
            FragmentImage = fragment,
            InfoButton = info,
            DescriptionText = description,
            HardCurrencyPrice = price,
            FragmentText = fragments,
            NotificationIcon = badge,
            NotificationText = badgeText,
            GetButton = get,
            PriceRow = priceRow,
        };
        return node.With(item);
    }

    public void UpdateInfo(KitData kit)
    {
        KitData = kit;
        Title!.Text = Texts.Get("Homescreen.Shop.Kits.Name." + kit.KitName).ToUpper(CultureInfo.CurrentCulture);
        HeaderImage.Sprite = Sprites.At("Images/Kits/" + kit.KitName);
        DescriptionText.Text = Texts.Get("Homescreen.Shop.Kits.Description." + kit.KitName);
        // An unknown consumable clears the icon, so a card filled a second time does not keep the
        // previous kit's picture.
        FragmentImage.Sprite = Consumable.GetByName(kit.DefaultConsumableName, DataLayer.Instance) is { } shard ? Sprites.For(shard) : null;
        HardCurrencyImage.Sprite = DataLayer.Instance.Find<Consumable>(kit.CostConsumable_Id) is { } cost ? Sprites.For(cost) : null;
        HardCurrencyPrice.Text = kit.CostAmount.ToString(CultureInfo.InvariantCulture);
        // A price of zero hides icon and figure together, so the 0 written above stays out of
        // sight.
        PriceRow.Active = kit.CostAmount > 0;

        // With a cost of 50, 120 fragments give two kits and 20/50, while exactly 50 give no kit
        // and 50/50, so the badge stays hidden and the button does not offer a claim.
        var owned = KitFragments.Of(Player.Consumables.GetConsumableAmount(kit.DefaultConsumableName, DataLayer.Instance), kit.FragmentCost);
        NotificationIcon.Active = owned.CanClaim;
        // Also written when it is 0, which the hidden badge covers.
        NotificationText.Text = owned.Kits.ToString(CultureInfo.CurrentCulture);
        GetButton.ButtonText?.Text = Texts.Get(owned.CanClaim ? "Homescreen.Shop.Kits.Claim" : "Homescreen.Shop.Kits.Get");
        FragmentText.Text = owned.Progress;
    }

    /// <summary>The shop adds its own listener, which opens the kit's contents.</summary>
    public void OnInfoButtonClicked()
    {
    }

    /// <summary>
    /// Subscribing here and not in UpdateInfo keeps it to one handler, however often the card is
    /// refilled.
    /// </summary>
    protected override void OnCreate() => InfoButton.OnClick += _ => OnInfoButtonClicked();
}
