/*
 * Checks how a player's wallet keeps amounts, counts currency bought, earned and spent, and
 * refuses a spend it can't cover. xUnit builds a new instance of the class for each test case, so
 * each starts with its own PlayerFixture and no counter carries over. A test stocks the wallet
 * through Give, AddConsumable or SetConsumableAmount, acts on it, then reads back amounts,
 * counters and change events. The last test uses the same fixture to check which player level
 * reward is due.
 */
namespace Curavo.Model.Tests.PlayerState;

public sealed class WalletTests
{
    private readonly PlayerFixture player = new();

    private ConsumableState Wallet => player.Wallet;

    [Fact]
    public void Lifetime_counters_tell_bought_from_earned_and_spent()
    {
        // The "shop" source makes this count as bought. The Gold then runs 500 + 200 = 700, and
        // setting it to 600 counts the missing 100 as spent.
        Wallet.AddConsumable(player["Gold"], 500, "shop");
        player.Give("Gold", 200);
        Wallet.SetConsumableAmount(player["Gold"], 600);
        Wallet.AddConsumable(player["Gems"], 20, "shop");
        // Raising 20 to 30 by a set counts the 10 as earned, not bought.
        Wallet.SetConsumableAmount(player["Gems"], 30);
        Assert.True(Wallet.SpendConsumable(player["Gems"], 30));
        player.Give("ArenaCredits", 50);
        player.Give("BlitzCredits", 50);
        Wallet.SpendConsumable(player["ArenaCredits"], 10);
        Wallet.SpendConsumable(player["BlitzCredits"], 7);

        Assert.Equal((500, 200, 100), (Wallet.soft_currency_bought, Wallet.soft_currency_earned, Wallet.soft_currency_spent));
        Assert.Equal((20, 10, 30), (Wallet.hard_currency_bought, Wallet.hard_currency_earned, Wallet.hard_currency_spent));
        Assert.Equal((10, 7), (Wallet.arena_credits_spent, Wallet.blitz_credits_spent));
        // Gems stay listed at 0 after being spent in full, so an entry outlives its amount.
        Assert.Equal([600, 0, 40, 43], Wallet.Consumables.Select(entry => entry.Amount));
    }

    [Fact]
    public void A_new_wallet_holds_nothing_and_pays_nothing()
    {
        var changes = 0;
        Wallet.OnConsumableStateChanged += _ => changes++;

        // Asking for an amount must not create an entry, since the count below is still 0 after a
        // query for each consumable row.
        Assert.All(player.Tables.GetTable<Consumable>(), row => Assert.Equal(0, Wallet.GetConsumableAmount(row)));
        Assert.True(Wallet.CheckBalances([]));
        Assert.False(Wallet.SpendConsumable(player["Gold"], 1));
        Assert.Equal((0, 0, 0), (changes, Wallet.Consumables.Count, Wallet.soft_currency_spent));
    }

    [Theory]
    [InlineData("Energy", null, 120, "Energy 120", "0 0 0 0 0")]
    [InlineData("Energy", 80, 120, "Energy 120", "0 0 0 0 0")]
    [InlineData("Gold", 300, 100, "Gold 100", "300 200 0 0 0")]
    [InlineData("Gold", 100, 300, "Gold 300", "300 0 0 0 0")]
    [InlineData("Gems", 5, 5, "Gems 5", "0 0 5 0 0")]
    public void A_set_is_one_add_of_the_difference(string name, int? held, int target, string entries, string counters)
    {
        // A null leaves the wallet without an entry, which differs from holding 0.
        if (held is { } amount)
        {
            player.Give(name, amount);
        }

        var changes = 0;
        // Subscribed after the opening Give, so that the count covers the set alone. Setting 5
        // Gems to 5 still raises one change, though the difference is 0.
        Wallet.OnConsumableStateChanged += _ => changes++;

        Wallet.SetConsumableAmount(player[name], target);

        Assert.Equal(1, changes);
        Assert.Equal(entries, string.Join(", ", Wallet.Consumables.Select(entry => $"{entry.Id} {entry.Amount}")));
        Assert.Equal(counters, string.Join(' ', Wallet.soft_currency_earned, Wallet.soft_currency_spent,
            Wallet.hard_currency_earned, Wallet.hard_currency_spent, Wallet.soft_currency_bought + Wallet.hard_currency_bought));
    }

    [Theory]
    [InlineData("XP", 50, true, 300)]
    [InlineData("XP", 51, false, 350)]
    [InlineData("XpPack", 3, true, 50)]
    [InlineData("XpPack", 4, false, 350)]
    [InlineData("Gold", 1, false, 350)]
    public void Packs_count_in_a_balance_but_a_spend_takes_only_own_pieces(string name, int amount, bool paid, int xpLeft)
    {
        player.Give("XP", 50);
        player.Give("XpPack", 3);
        // Three packs count as 300 XP, 100 each, so the XP balance starts at 50 + 300 = 350.
        // Spending 51 XP still fails, because just 50 are held as loose pieces and no pack is
        // broken open.
        Assert.Equal(300, player.Balance("XpPack"));
        var changes = 0;
        Wallet.OnConsumableStateChanged += _ => changes++;

        Assert.Equal(paid, Wallet.SpendConsumable(player[name], amount));

        Assert.Equal(xpLeft, player.Balance("XP"));
        Assert.Equal(paid ? 1 : 0, changes);
        // An entry spent down to 0 stays, and the refused Gold spend adds none.
        Assert.Equal(2, Wallet.Consumables.Count);
    }

    [Fact]
    public void A_line_that_is_short_fails_the_check_and_is_skipped_in_paying()
    {
        player.Give("Gold", 10);
        ConsumableCostItem[] cost =
        [
            .. ConsumableCost.Of(player["Gems"], 1).ConsumableCostItems,
            .. ConsumableCost.Of(player["Gold"], 10).ConsumableCostItems,
        ];

        Assert.False(Wallet.CheckBalances(cost));
        Assert.True(Wallet.CheckBalances(cost[1..]));
        // Paying doesn't stop at the Gems line it can't cover: the 10 Gold after it are still
        // taken. A caller that wants all or nothing has to call CheckBalances first.
        Wallet.SpendConsumables(cost);
        Assert.Equal((0, 0), (player.Balance("Gold"), player.Balance("Gems")));
    }

    [Theory]
    [InlineData(0, 99, 0)]
    [InlineData(0, 200, 2)]
    [InlineData(2, 200, 3)]
    [InlineData(3, 299, 0)]
    public void Level_rewards_fall_due_one_at_a_time(int claimed, int xp, int due)
    {
        player.Record.LastPlayerLevelClaimed = claimed;
        player.Give("PlayerXp", xp);
        // With 200 XP and nothing claimed, level 2 is due; once 2 is claimed the same XP makes 3
        // due. A result of 0 means that nothing is due.
        Assert.Equal(due, player.Record.MustShowPlayerLevelUpgrade(player.Tables));
    }
}
