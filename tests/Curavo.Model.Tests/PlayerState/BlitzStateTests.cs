/*
 * Covers the player's blitz records and event flags: the tier computed from past results, the
 * removal of stale records, the score and rank shown, the price of using tired doctors, and the
 * linking of flags to event rows. The methods under test are given the time and tables they need
 * as arguments, so these tests require no logged-in client or shared static state.
 */
namespace Curavo.Model.Tests.PlayerState;

public sealed class BlitzStateTests
{
    private static readonly DateTime Noon = PlayerFixture.Noon;

    [Theory]
    [InlineData("", 1, 0)]
    [InlineData("LL", 1, 0)]
    [InlineData("WWLL", 1, 0)]
    [InlineData("WWWW", 2, 0)]
    [InlineData("WWWWL", 1, 0)]
    [InlineData("WWWWWL", 2, 0)]
    [InlineData("WWWWWLL", 1, 0)]
    [InlineData("WWWWWWWWW", 3, 1)]
    public void The_tier_follows_the_results(string results, int tier, int streak)
    {
        var state = new BlitzEventState { WinLossHistory = [.. results.Select(result => result == 'W' ? 1 : 0)] };
        // Four wins raise the tier and reset the streak, so nine wins give tier 3 with one left
        // over. A loss first takes the streak back to 0 and only then a tier: after five wins, one
        // loss leaves (2, 0) and a second (1, 0). Tier 1 is the floor.
        Assert.Equal(new BlitzTier(tier, streak), state.CurrentTier);
    }

    [Fact]
    public void Records_of_unknown_events_and_of_events_over_for_more_than_30_days_are_cleaned()
    {
        var tables = DataLayer.FromRows(
            new BlitzData { EventId = "Ended30" },
            new EventData { EventId = "Ended30", EndTimeString = "2030-02-08 12:00" },
            new BlitzData { EventId = "Ended31" },
            new EventData { EventId = "Ended31", EndTimeString = "2030-02-07 12:00" },
            new BlitzData { EventId = "NoEvent" });
        string[] ids = ["Ended30", "Ended31", "NoEvent", "NoBlitz"];
        var state = new BlitzDataState { BlitzEventState = [.. ids.Select(id => new BlitzEventState(id, Noon))] };

        state.CleanOldEvents(tables, Noon);

        // Exactly 30 days after its end a record still stays. NoEvent has a blitz row but no event
        // row, and NoBlitz has neither, so both go.
        Assert.Equal(["Ended30"], state.BlitzEventState.Select(record => record.EventId));
        Assert.Same(state.BlitzEventState[0], state.GetDataForEvent(tables.GetTable<BlitzData>()[0]));
        Assert.Null(state.GetDataForEvent(tables.GetTable<BlitzData>()[1]));
    }

    [Fact]
    public void Final_figures_replace_running_ones_and_no_score_has_no_rank()
    {
        var state = new BlitzEventState { CurrentRank = 7 };
        // The stored rank of 7 is hidden, not lost: it reads as -1 while the score is 0 and
        // returns once there is a score.
        Assert.Equal((0, -1), (state.DisplayScore(), state.CurrentRank));
        state.CurrentScore = 120;
        Assert.Equal((120, 7), (state.DisplayScore(), state.CurrentRank));
        (state.FinalScore, state.FinalRank) = (500, 3);
        Assert.Equal((500, 3), (state.DisplayScore(), state.CurrentRank));
    }

    [Theory]
    [InlineData(119, 35, "35 BlitzCharge")]
    [InlineData(119, 34, "35 Gems")]
    [InlineData(120, 35, null)]
    public void Tired_doctors_cost_charges_or_else_gems(int minutesRested, int charges, string? price)
    {
        var player = new PlayerFixture(
            new VariableCostData { PurchaseType = VariableCostDataType.BlitzRefresh, PurchaseCount = 1, Amount = 10 },
            new VariableCostData { PurchaseType = VariableCostDataType.BlitzRefresh, PurchaseCount = 2, Amount = 25 });
        player.Give("BlitzCharge", charges);
        // Each entry is one use today, and the price depends on that doctor's own count: A used
        // once costs 10, B used twice costs 25, 35 together. The third doctor has no last use and
        // is free.
        player.Record.BlitzDataState.BlitzVazavuVtate =
            [new() { DoctorId = "A" }, new() { DoctorId = "B" }, new() { DoctorId = "B" }];
        DoctorDataState[] squad =
            [new() { ObjectId = "A", LastBlitzUse = Noon }, new() { ObjectId = "B", LastBlitzUse = Noon }, new()];

        var cost = player.Record.GetBlitzSquadCost(squad, player.Tables, Noon.AddMinutes(minutesRested));

        // Rest ends at exactly 120 minutes, and then there is no cost at all. One charge short
        // turns the whole price into Gems; Single would fail on a price split over two currencies.
        Assert.Equal(price, cost?.ConsumableCostItems.Select(line => $"{line.Ammount} {line.Consumable!.Name}").Single());
    }

    [Fact]
    public void Event_rows_get_their_flags_and_an_unlisted_event_is_not_live()
    {
        EventData[] rows = [new() { EventId = "Listed" }, new() { EventId = "New" }];
        var flags = new EventManagerState { Events = [new() { EventId = "Listed", Started = true }] };

        flags.SyncState(rows);
        // The second pass must find both entries and add none, or the list would no longer match
        // the two rows.
        flags.SyncState(rows);

        Assert.Equal(flags.Events, rows.Select(row => row.State));
        Assert.Equal([true, false], flags.Events.Select(item => item.IsLive));
    }
}
