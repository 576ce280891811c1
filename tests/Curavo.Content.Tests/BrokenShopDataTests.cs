/*
 * Spoils kits, supplies, refill prices or offers one at a time and expects the check to report the
 * broken rule. The first table stays within data/shop, where the file edited is also the file
 * reported. The second follows the text on the free-gems card, which depends on both the kit's
 * contents and each language's wording, so there the two files can differ.
 */
namespace Curavo.Content.Tests;

/// <summary>Each case spoils a kit, a shop or an offer, and the check must name the file, the entry and the reason.</summary>
public sealed class BrokenShopDataTests
{
    /// <summary>
    /// Key of the text on the card that states how many gems the free kit gives; the language rows
    /// expect it as the entry.
    /// </summary>
    private const string FreeGems = "Homescreen.Shop.HardCurrency.HardCurrencyPackFREE.Qty";

    /// <summary>
    /// A kit row carries the lines that follow its fragments or shop, because values such as "shop:
    /// Main" occur in more than one kit and only the whole run singles one out. Taking ADS_GOLD
    /// away must give the same complaint as a count of 0, so a missing count is read as 0. In the
    /// SuppliesRefresh row the steps 20, 40, 10 fail at the third, which is cheaper than the
    /// second; in the Refit row a lowest level of 20 stands above a highest of 12.
    /// </summary>
    [Theory]
    [InlineData("kits", "fragments: 2000\n    shop: Main\n    slots: [{ PettyCash", "fragments: 1500\n    shop: Main\n    slots: [{ PettyCash", "FreeKit", "at 2000")]
    [InlineData("kits", "[{ Stones: 1 }, { Stones: 1 }, { Stones: 1 }]", "[{ Stones: 1 }, { Stones: 1 }]", "GoldKit", "slot 3 draws nothing")]
    [InlineData("kits", "[{ Stones: 1 }, { Stones: 1 }, { Stones: 1 }]", "[{ Stones: 0 }, { Stones: 1 }, { Stones: 1 }]", "GoldKit", "weight above 0")]
    [InlineData("kits", "shop: Main\n    slots: [{ Budget", "shop: Blitz\n    slots: [{ Budget", "CashKit", "once, in the main shop")]
    [InlineData("kits", "holds: { Gold: [400, 800, 2000] }", "holds: {}", "PettyCash", "needs an entry")]
    [InlineData("supplies", "XP-Pack3: { blitz: 50 }", "XP-Pack3: { arena: 50 }", "Blitz, slot 6", "no price in the Blitz shop")]
    [InlineData("refills", "ArenaSkipTimer: { in: Gems, steps: [25,", "ArenaSkipTimer: { in: Gems, steps: [20,", "ArenaSkipTimer", "costs 25")]
    [InlineData("refills", "steps: [20, 40, 80, 160]", "steps: [20, 40, 10]", "SuppliesRefresh", "only rise")]
    [InlineData("refills", "MissionNode: { in: Gems, steps: [40, 80, 160, 320] }", "", "MissionNode", "prices this purchase")]
    [InlineData("refills", "ADS_GOLD: 2 }", "ADS_GOLD: 0 }", "ADS_GOLD", "a view a day")]
    [InlineData("refills", ", ADS_GOLD: 2", "", "ADS_GOLD", "not 0")]
    [InlineData("offers", "reward: { Gems: 160 }", "reward: { Gold: 100, Gems: 160 }", "GemsPinch", "first reward")]
    [InlineData("offers", "ribbon: MostPopular }", "ribbon: Discount }", "GemsCourse", "cannot show a discount")]
    [InlineData("offers", "name: First Day Bundle", "name: ''", "FirstDay", "Offer.FirstDay.Title is missing")]
    [InlineData("offers", "toLevel: 8", "toLevel: 80", "FirstDay", "at most 60")]
    [InlineData("offers", "fromLevel: 20\n", "fromLevel: 20\n    toLevel: 12\n", "Refit", "from its lowest to its highest")]
    [InlineData("refills", "MissionNode: { in: Gems,", "MissionNode: { in: Gold,", "MissionNode", "priced in gems")]
    public void A_shop(string file, string sound, string broken, string entry, string reason) =>
        ContentCopy.AssertCaught($"data/shop/{file}.yaml", sound, broken, entry, reason);

    // The free-gems card said "a jar of them" where every pack shows its amount.
    [Theory]
    [InlineData("data/shop/kits.yaml", "holds: { Gems: [2, 4, 10] }", "holds: { Gems: [2, 4, 12] }", "lang/en", FreeGems, "the 6 to 36 gems")]
    [InlineData("lang/ru/shop.yaml", "\"От 6 до 30\"", "\"Целая банка\"", "lang/ru", FreeGems, "the 6 to 30 gems")]
    [InlineData("data/shop/kits.yaml", "holds: { Gems: [2, 4, 10] }", "holds: { Gems: [2, 4, 10], Gold: [100] }", "data/shop/kits.yaml", "GoldKit", "gems alone")]
    public void The_free_gems_card(string file, string sound, string broken, string caughtIn, string entry, string reason)
    {
        // The kit has three slots, so the card's range is three times the smallest and the largest
        // amount: 2 and 10 give 6 to 30, and raising 10 to 12 gives 36. The first row therefore
        // edits only the kit and makes the untouched English text wrong. In the last row gold
        // joins the gems, no range of gems can describe the kit, and the kit itself is named.
        using var copy = new ContentCopy();
        copy.Replace(file, sound, broken);

        copy.AssertCaught(caughtIn, entry, reason);
    }
}
