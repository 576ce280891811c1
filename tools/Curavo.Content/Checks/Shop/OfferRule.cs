/*
 * Checks what the shop sells for money or currency: offers and gem packs. Both kinds are first
 * joined into one list of PurchasableItem for the rules they share in CheckProduct, which needs
 * the whole list to find repeated ids. Offers then go through CheckOffer, and packs through their
 * own rules in Check. The last checks look at the offers and ribbons as a whole, so they fail
 * against the table or one chosen product.
 */
namespace Curavo.Content.Checks.Shop;

/// <summary>Offers and gem packs are sold either for money or for one currency, are shown where they can be, and say what they are.</summary>
public sealed class OfferRule : IContentRule
{
    private const int SlotsOnTheHub = 2;

    public void Check(CheckedContent content)
    {
        // The cast to the base type lets Concat join the two kinds of row in one list.
        var products = content.Rows<ShopOffer>().Cast<PurchasableItem>().Concat(content.Rows<ShopHardCurrencyItem>()).ToList();
        foreach (var product in products)
        {
            CheckProduct(content, product, products);
        }

        foreach (var offer in content.Rows<ShopOffer>())
        {
            CheckOffer(content, offer);
        }

        foreach (var pack in content.Rows<ShopHardCurrencyItem>())
        {
            content.RequireTexts(pack, $"Homescreen.Shop.HardCurrency.{pack.InternalId}");
            // Only the first reward is read, so the order of a pack's rewards matters. A missing
            // reward row, an empty one or a reward without a consumable gives null, which fails
            // the next line.
            var first = content.Tables.Find<RewardData>(pack.RewardData_Id)?.RewardItems.FirstOrDefault()?.Consumable?.Name;
            content.Require(first == MetaStateSettings.HardCurrencyId, pack, "a pack's first reward is the gems that it is named for");
            content.Require(pack.DisplayTagType != DisplayTagType.Discount, pack, "a pack's ribbon cannot show a discount");
        }

        var offers = content.Rows<ShopOffer>();
        if (!offers.Any(IsShownFromTheStart))
            content.Fail("data/shop/offers.yaml", "offers", "one offer must be on show from the first visit, or its button is gone");

        // Counts offers that have a hub picture, whatever their levels or thresholds.
        if (offers.Count(offer => offer.MainUiImage.Length > 0) < SlotsOnTheHub)
            content.Fail("data/shop/offers.yaml", "offers", $"the hub shows {SlotsOnTheHub} offers with pictures");

        // Each ribbon in use is checked once and blamed on the first product that wears it. That
        // product is always found, because the ribbons come from the same list.
        foreach (var ribbon in products.Select(RibbonOf).Where(ribbon => ribbon != DisplayTagType.Undefined).Distinct())
        {
            var key = $"Homescreen.Shop.DisplayTagType.{ribbon}";
            content.RequireTexts(products.First(product => RibbonOf(product) == ribbon), key);
        }
    }

    private static void CheckProduct(CheckedContent content, PurchasableItem product, List<PurchasableItem> products)
    {
        // The count includes the product itself, so 1 means unique, and two products sharing an id
        // are both reported.
        content.Require(
            products.Count(other => other.InternalId == product.InternalId) == 1, product, "another product has this id");
        // A missing reward row makes the count null, and null > 0 is false, so it fails like an
        // empty one.
        content.Require(
            content.Tables.Find<RewardData>(product.RewardData_Id)?.RewardItems.Count > 0, product, "a product must bring something");
        content.Require(
            product.DefaultUsdPrice > 0 || product.ConsumableAmount > 0, product, "a product costs money, or an amount of a currency");
    }

    private static void CheckOffer(CheckedContent content, ShopOffer offer)
    {
        content.RequireTexts(offer, offer.TitleResourceKey, offer.DescResourceKey);
        content.Require(
            offer.LevelMin <= offer.LevelMax && offer.LevelMax <= MetaStateSettings.MaxPlayerLevel,
            offer,
            $"an offer's levels run from its lowest to its highest, at most {MetaStateSettings.MaxPlayerLevel}");
        // Empty pieces are dropped, so a trailing ";" does no harm and an offer that names no
        // placement passes.
        foreach (var place in offer.PriorityPlacementString.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            // Parsing is case-sensitive. Undefined is a member and would parse, so it is refused
            // separately.
            var known = Enum.TryParse<ShopOfferPlacementType>(place, out var placement) && placement != ShopOfferPlacementType.Undefined;
            content.Require(known, offer, $"there is no placement {place}");
        }

        // Either picture may be left out; only a name that is given must lead to an image.
        foreach (var picture in (string[])[offer.MainUiImage, offer.ShopImage])
        {
            if (picture.Length > 0)
                content.RequirePicture(offer, $"Images/Offers/{picture}");
        }
    }

    /// <summary>
    /// A level above 1 or a low threshold other than 0 makes an offer wait for the player's state,
    /// so it doesn't count as on show from the first visit.
    /// </summary>
    private static bool IsShownFromTheStart(ShopOffer offer) =>
        offer is { LevelMin: <= 1, LowCashThreshold: 0, LowGoldThreshold: 0, LowEnergyThreshold: 0, StartTimeString: "" };

    /// <summary>
    /// The two kinds of product are read through their own types here. Anything else gets
    /// Undefined, which the caller filters out.
    /// </summary>
    private static DisplayTagType RibbonOf(PurchasableItem product) => product switch
    {
        ShopOffer offer => offer.DisplayTagType,
        ShopHardCurrencyItem pack => pack.DisplayTagType,
        _ => DisplayTagType.Undefined,
    };
}
