/*
 * Draws one gem card of the shop in one of two states. Create builds it with blank texts, then
 * UpdateInfo fills it from a pack, or UpdateForFreeGold turns it into the free card.
 * ShopHardCurrencyItem tells the two apart once either has run: it is null for the free one. Only
 * the free path sets a picture and a colour set, while a pack relies on what Create chose.
 */
using System.Globalization;

namespace Curavo.Game.Home.Shop;

/// <summary>A pack of gems for the store's price, or, without a pack, the free gems that an ad brings.</summary>
public sealed class HardCurrencyListItem : GenericListItem
{
    public const float Width = 360;
    public const float Height = 400;

    public required Label QuantityText { get; init; }

    public required ResourceButton BuyButton { get; init; }

    public required Node TagPanel { get; init; }

    public required Label TagText { get; init; }

    public required Image MainImage { get; init; }

    public required ChangeButtonColor BuyButtonColor { get; init; }

    /// <summary>The pack sold; none for the free item.</summary>
    public ShopHardCurrencyItem? ShopHardCurrencyItem { get; set; }

    public static Node Create(out HardCurrencyListItem item)
    {
        var node = Kit.Panel(
                "HardCurrencyListItem",
                Kit.Label("Title", TextStyle.Heading.Centered, out var title).Box(Space.Medium, 34, Width - (2 * Space.Medium), 36),
                Kit.Icon("MainImage", Sprites.Goods(MetaStateSettings.HardCurrencyId), 150, out var picture).CenteredOn(Anchor.Top, 0, 160),
                Kit.Label("Quantity", TextStyle.BigFigure.Centered, out var quantity).Box(Space.Medium, 246, Width - (2 * Space.Medium), 56),
                Kit.PriceButton("HardCurrencyBuyButton", "", ButtonKind.Gold, out var buy).WithColorSets(out var colors)
                    .CenteredOn(Anchor.Bottom, 0, -52).Sized(260, 72),
                Kit.Tag("Tag", "", Palette.Alert, out var tagText, out _).CenteredOn(Anchor.Top, 0, 4).Sized(280, 36).As(out var tag))
            .Sized(Width, Height);
        item = new HardCurrencyListItem
        {
            Title = title,
            QuantityText = quantity,
            BuyButton = buy,
            TagPanel = tag,
            TagText = tagText,
            MainImage = picture,
            BuyButtonColor = colors,
        };
        return node.With(item);
    }

    public void UpdateInfo(ShopHardCurrencyItem row)
    {
        ShopHardCurrencyItem = row;
        // Skipped as a whole on a button without a caption: when ButtonText is null, the
        // right-hand side is not evaluated either.
        BuyButton.ButtonText?.Text = row.GetDisplayPrice();
        // The card shows only the first reward's amount, so a pack's gems must head its list; a
        // pack with no reward is bad data and stops here rather than showing an empty figure.
        var first = row.RewardData?.RewardItems.FirstOrDefault()
            ?? throw new GameDataException($"The gem pack {row.InternalId} has no rewards.");
        QuantityText.Text = Texts.Number(first.Amount);
        Title!.Text = Texts.Get("Homescreen.Shop.HardCurrency." + row.InternalId).ToUpper(CultureInfo.CurrentCulture);

        // The pack's ribbon takes no number, a discount's included.
        TagPanel.Active = row.DisplayTagType != DisplayTagType.Undefined;
        // The enum member's name ends the text key, so each tag but Undefined needs a text of its
        // own: Free reads Homescreen.Shop.DisplayTagType.Free.
        TagText.Text = row.DisplayTagType == DisplayTagType.Undefined ? "" : Texts.Get("Homescreen.Shop.DisplayTagType." + row.DisplayTagType);
    }

    public void UpdateForFreeGold()
    {
        // Serves both as the title's key and as the stem of two more, with .Button for the caption
        // and .Qty for the quantity.
        const string Free = "Homescreen.Shop.HardCurrency.HardCurrencyPackFREE";
        ShopHardCurrencyItem = null;
        BuyButton.ButtonText?.Text = Texts.Get(Free + ".Button");
        QuantityText.Text = Texts.Get(Free + ".Qty").ToUpper(CultureInfo.CurrentCulture);
        Title!.Text = Texts.Get(Free).ToUpper(CultureInfo.CurrentCulture);
        TagPanel.Active = true;
        TagText.Text = Texts.Get("Homescreen.Shop.DisplayTagType." + DisplayTagType.Free);
        MainImage.Sprite = Sprites.FromTheme("FreeKit", Sprites.ThemeFallback);
        BuyButtonColor.ChangeColor(ColorSetStyle.Orange);
    }
}
