/*
 * Builds one supply slot's widgets and fills them from a row of shop data. Create lays out the
 * node tree and returns the component bound to it; UpdateInfo then writes a row into those
 * widgets, and may run again on the same item, as the shop does after a purchase. The row it
 * stores is what the shop's click handler later reads to price and buy the slot.
 */
namespace Curavo.Game.Home.Shop;

/// <summary>One supply slot: what it holds this refresh, its price, and who of the doctors needs it.</summary>
public sealed class ShopSupplyListItem : GenericListItem
{
    public const float Width = 280;
    public const float Height = 380;
    private const float FrameSize = 150;

    public required GearCollectable GearCollectable { get; init; }

    public required Label QuantityText { get; init; }

    public required ResourceButton BuyButton { get; init; }

    public required Image ConsumableImage { get; init; }

    public required Node PanelItemBought { get; init; }

    public required Node PanelNotification { get; init; }

    public required Label NotificationCount { get; init; }

    /// <summary>
    /// Set by UpdateInfo only for a row that has a reward. The shop's click handler returns at once
    /// while this is null.
    /// </summary>
    public ShopSupplyData? ShopSupplyData { get; set; }

    public List<Doctor> VazavuvUsingItem { get; set; } = [];

    private static MetaDataState Player => GameData.Current.MetaDataState;

    public static Node Create(out ShopSupplyListItem item)
    {
        // The gear frame and the plain picture share one place and size, because UpdateInfo shows
        // just one of them. The bought panel starts hidden and stretches over the whole slot; its
        // clear image takes the pointer while it is shown.
        var node = Kit.Panel(
                "ShopSupplyListItem",
                Kit.Label("Title", TextStyle.Strong.Centered.Wrapped, out var title).Box(Space.Medium, 20, Width - (2 * Space.Medium), 56),
                Kit.GearFrame("GearCollectable", FrameSize, out var gear).CenteredOn(Anchor.Top, 0, 170),
                Kit.Icon("ConsumableImage", null, FrameSize, out var picture).CenteredOn(Anchor.Top, 0, 170),
                Kit.CountBadge("", out var needing).CenteredOn(Anchor.Top, 70, 100).As(out var notification),
                Kit.Label("Quantity", TextStyle.Figure.Centered, out var quantity).Box(Space.Medium, 250, Width - (2 * Space.Medium), 36),
                Kit.PriceButton("SupplyBuyButton", "", ButtonKind.Primary, out var buy).CenteredOn(Anchor.Bottom, 0, -50).Sized(220, 68),
                Kit.Stack(
                        "PanelItemBought",
                        Kit.Fill("Shade", Palette.Scrim, Space.Radius).Stretched(),
                        Kit.Tag("Bought", Texts.Get("Homescreen.Shop.Supplies.Bought"), Palette.Locked).CenteredOn(Anchor.Center).Sized(200, 44))
                    .Stretched()
                    .With(new Image { Color = Color.Clear, TakesPointer = true })
                    .Hidden()
                    .As(out var bought))
            .Sized(Width, Height);
        item = new ShopSupplyListItem
        {
            Title = title,
            GearCollectable = gear,
            QuantityText = quantity,
            BuyButton = buy,
            ConsumableImage = picture,
            PanelItemBought = bought,
            PanelNotification = notification,
            NotificationCount = needing,
        };
        return node.With(item);
    }

    public void UpdateInfo(ShopSupplyData row)
    {
        // Judged by server time, as the refresh window is, so the device clock has no say.
        PanelItemBought.Active = row.IsSlotPurchased(Player, CuravoUtils.GetServerUTCDatetime());
        if (row.CurrentRewardData is not { } reward)
        {
            // An empty slot disappears whole, and the stored row stays as it was.
            Node.Active = false;
            return;
        }

        ShopSupplyData = row;
        if (row.CurrentRewardCost is { } cost)
        {
            BuyButton.Node.Active = true;
            BuyButton.ButtonText?.Node.Active = false;
            BuyButton.SetResource(Sprites.For(cost.Consumable!), CuravoUtils.FormatNumber(cost.Ammount, true));
        }
        else
        {
            BuyButton.Node.Active = false;
        }

        var consumable = reward.Consumable!;
        QuantityText.Text = Texts.Number(reward.Amount);
        Title!.Text = consumable.DisplayName;
        GearCollectable.Node.Active = consumable.ShowInFrame;
        ConsumableImage.Node.Active = !consumable.ShowInFrame;
        // Hidden before the branch, since the unframed path returns early and would otherwise keep
        // the badge of the row shown before.
        PanelNotification.Active = false;
        if (!consumable.ShowInFrame)
        {
            ConsumableImage.Sprite = Sprites.For(consumable);
            return;
        }

        // Without a manager the list is empty, so the badge stays hidden; with three doctors in
        // need it shows 3.
        VazavuvUsingItem = MetaManager.Instance?.GetVazavuvNeedingConsumable(consumable) ?? [];
        PanelNotification.Active = VazavuvUsingItem.Count > 0;
        NotificationCount.Text = Texts.Number(VazavuvUsingItem.Count);
        GearCollectable.SetRarity(consumable.Rarity);
        GearCollectable.Icon.Sprite = Sprites.For(consumable);
        GearCollectable.SetBorder(true, false);
    }
}
