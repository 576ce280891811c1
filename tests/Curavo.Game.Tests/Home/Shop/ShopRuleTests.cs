/*
 * Checks the shop's rules as plain functions, without a running game: which missing currency is
 * prompted for, how kit fragments are counted, how wide the reward box is, when offer panels can
 * be reused and when a timed offer ends. The class does not use ShopFixture; its inputs are small
 * tables and objects built here. Prices and wallets are written as short texts, which Lines turns
 * into names and amounts.
 */
using System.Globalization;
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Tests.Home.Shop;

public sealed class ShopRuleTests
{
    /// <summary>
    /// Only names in this list can lead to a prompt. Scalpel is left out, so a shortage of it just
    /// fails the check.
    /// </summary>
    private static readonly string[] Currencies = ["Energy", "Gems", "Gold", "ArenaCredits", "BlitzCredits"];

    private readonly DataLayer tables = DataLayer.FromRows(
        new Consumable { Id = 1, Name = "Gold", RarityId = 1 },
        new Consumable { Id = 2, Name = "Gems", RarityId = 1 },
        new Consumable { Id = 3, Name = "Scalpel", RarityId = 1 },
        new Consumable { Id = 4, Name = "Energy", RarityId = 1 },
        new ConsumableRarity { Id = 1, RarityId = 1, Name = "White" });

    public static TheoryData<string, string, string?, bool> Balances => new()
    {
        // Price lines, wallet, the prompt expected ("currency missing"), the check's result.
        { "100 Gold, 5 Gems", "50 Gold", "Gold 50", false },
        { "5 Gems, 100 Gold", "50 Gold", "Gems 5", false },
        { "3 Scalpel, 100 Gold", "100 Gold, 1 Scalpel", null, false },
        { "3 Scalpel, 100 Gold", "40 Gold, 1 Scalpel", "Gold 60", false },
        { "2 Scalpel, 100 Gold, 5 Gems", "100 Gold, 2 Scalpel, 5 Gems", null, true },
        { "40 Energy", "10 Energy", "Energy 30", false },
    };

    [Theory]
    [MemberData(nameof(Balances))]
    public void Only_the_first_short_currency_is_prompted_for_and_a_short_item_fails_without_a_prompt(
        string price, string held, string? prompt, bool passes)
    {
        var wallet = new ConsumableState();
        foreach (var (name, amount) in Lines(held))
            wallet.SetConsumableAmount(Consumable.Named(name, tables), amount);
        // The order of the price lines is kept, because the first short currency in that order is
        // the one prompted for: "5 Gems, 100 Gold" against 50 gold yields gems, the reverse yields
        // gold.
        var cost = Lines(price).Select(line => ConsumableCostItem.Of(Consumable.Named(line.Name, tables), line.Amount)).ToList();

        var shortage = BalanceCheck.ShortCurrency(cost, wallet, Currencies);

        // The pattern does not match null, so no shortage gives null and a shortage gives a text
        // such as "Gold 50".
        Assert.Equal(prompt, shortage is var (currency, missing) ? $"{currency.Name} {missing}" : null);
        // No short currency does not mean that the price can be paid: with 1 of 3 scalpels the
        // shortage is null, and only CheckBalances refuses.
        Assert.Equal(passes, shortage is null && wallet.CheckBalances(cost));
    }

    // The counts are grouped as the shop's prices beside them are: "1.999/2.000" in German, not "1999/2000". Past its
    // cost the card counts whole kits on its badge and the fragments left over toward the next, never past the target.
    [Theory]
    [InlineData("en-US", 1999, 2000, 0, "1,999/2,000")]
    [InlineData("en-US", 2000, 2000, 0, "2,000/2,000")]
    [InlineData("de-DE", 4000, 2000, 2, "0/2.000")]
    [InlineData("de-DE", 4500, 2000, 2, "500/2.000")]
    [InlineData("de-DE", 0, 100, 0, "0/100")]
    [InlineData("en-US", 50, 0, 0, "50/0")]
    [InlineData("en-US", 13999, 2000, 6, "1,999/2,000")]
    public void A_kit_counts_whole_kits_past_its_cost_and_shows_the_fragments_left_toward_the_next(
        string culture, int owned, int cost, int kits, string progress)
    {
        // The culture outlives the test on its thread, so it is put back even when the assertion
        // throws.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            // For 13999 fragments at a cost of 2000, six kits take 12000 and 1999 remain. A cost
            // of 0 must give no kits and not a division by zero.
            var fragments = KitFragments.Of(owned, cost);
            Assert.Equal((kits, kits > 0, progress), (fragments.Kits, fragments.CanClaim, fragments.Progress));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Six and seven stand on either side of the step; four and twelve show that the width is
    /// constant beyond it.
    /// </summary>
    [Theory]
    [InlineData(4, 350)]
    [InlineData(6, 350)]
    [InlineData(7, 480)]
    [InlineData(12, 480)]
    public void The_reward_box_widens_from_seven_rewards(int rewards, float width) =>
        Assert.Equal(width, OfferPanelRules.RewardBoxWidth(rewards));

    [Fact]
    public void The_offer_panels_are_kept_only_while_the_same_offers_run_in_the_same_order()
    {
        var (a, b, c) = (new ShopOffer { InternalId = "A" }, new ShopOffer { InternalId = "B" }, new ShopOffer { InternalId = "C" });

        Assert.True(OfferCacheRule.IsCurrent([a, b], [a, b]));
        // Each of these lists differs in one way: another offer, another order, a missing offer,
        // and an empty slot in place of an offer.
        Assert.False(OfferCacheRule.IsCurrent([a, b], [a, c]));
        Assert.False(OfferCacheRule.IsCurrent([a, b], [b, a]));
        Assert.False(OfferCacheRule.IsCurrent([a, b], [a]));
        Assert.False(OfferCacheRule.IsCurrent([a, null], [a, b]));
    }

    [Fact]
    public void A_timed_offer_ends_its_hours_after_its_first_showing_or_from_now_when_never_shown()
    {
        // A fixed time is passed in, so the result does not depend on the clock.
        var now = new DateTime(2030, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        var offer = new ShopOffer { InternalId = "A", TimerDurationInHours = 24 };
        var state = new OfferDataState();

        Assert.Equal(now.AddHours(24), OfferPanelRules.EndTime(offer, state, now));

        // The entry is matched by its id. Shown 30 hours ago with 24 to run, the offer ended six
        // hours before now.
        state.AllOffersState.Add(new OfferDataStateEntry { OfferId = "A", ActivationDate = now.AddHours(-30) });
        Assert.True(OfferPanelRules.EndTime(offer, state, now) < now);
    }

    /// <summary>
    /// Turns "100 Gold, 5 Gems" into (Gold, 100) and (Gems, 5). The amount comes first in the text
    /// and the name first in the tuple. A name must be one word, and an empty text throws because
    /// it has no second part.
    /// </summary>
    private static IEnumerable<(string Name, int Amount)> Lines(string text) => text.Split(", ").Select(line =>
    {
        var parts = line.Split(' ');
        return (parts[1], int.Parse(parts[0], CultureInfo.InvariantCulture));
    });
}
