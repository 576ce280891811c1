/*
 * Tests what the daily reset does to a player's record, when a login day is counted, and when the
 * next reset falls in each region. The tests call ApplyDailyReset or SyncLoginCalendar with
 * explicit times around Noon and then read the record or wallet again. Attempts are consumables
 * found by name, the challenge or event name followed by "-Attempt", so the rows of the fixture
 * decide what is restored.
 */
namespace Curavo.Model.Tests.PlayerState;

public sealed class DailyResetTests
{
    private static readonly DateTime Noon = PlayerFixture.Noon;

    /// <summary>
    /// Flu occurs three times: two occurrences have ended by Noon and the third ends during the
    /// days tested below. NoAttempts has no matching consumable, so the reset has to pass over it.
    /// </summary>
    private readonly PlayerFixture player = new(
        new Consumable { Name = "Rounds-Attempt" },
        new Consumable { Name = "Flu-Attempt" },
        new ChallengeData { ChallengeId = "Rounds" },
        new EventData { EventName = "Flu", EndTimeString = "2030-03-01 00:00" },
        new EventData { EventName = "Flu", EndTimeString = "2030-03-09 00:00" },
        new EventData { EventName = "Flu", EndTimeString = "2030-03-12 00:00" },
        new EventData { EventName = "NoAttempts", EndTimeString = "2030-03-09 00:00" });

    private MetaDataState Record => player.Record;

    [Fact]
    public void The_reset_restores_attempts_and_forgets_the_day()
    {
        player.Give("ArenaTokens", 9);
        Record.DoctorDataState.Add(new DoctorDataState { LastBlitzUse = Noon });
        Record.BlitzDataState.BlitzVazavuVtate.Add(new BlitzVazavuVtate());
        Record.ShopState.IncreaseVariableCostData(VariableCostDataType.CampaignEnergy);
        Record.AdState.GetStateItem(PlacementType.ADS_GOLD).UseCount = 2;
        Record.IncrementMissionStats("1.2.3", 4);
        Record.ShopState.AllTransactions =
            [Bought(ShopItemType.PowerCore, 1), Bought(ShopItemType.Orbs, 29), Bought(ShopItemType.Supplies, 30)];
        List<string> announced = [];
        player.Wallet.OnConsumableStateChanged += changed => announced.Add(changed.Name);

        Record.ApplyDailyReset(player.Tables, Noon);

        Assert.Equal((5, 3, 3), (player.Balance("ArenaTokens"), player.Balance("Rounds-Attempt"), player.Balance("Flu-Attempt")));
        // Cutting the arena tokens from 9 to 5 raises no change event; only the restored attempts
        // do. Distinct is there because one consumable may be announced more than once.
        Assert.Equal(["Rounds-Attempt", "Flu-Attempt"], announced.Distinct());
        // The last use was at Noon itself, so without the reset the doctor would still be cooling
        // down.
        Assert.False(Record.DoctorDataState[0].IsInBlitzCooldown(Noon));
        Assert.Empty(Record.BlitzDataState.BlitzVazavuVtate);
        Assert.Equal(0, Record.ShopState.GetVariableCostData(VariableCostDataType.CampaignEnergy));
        Assert.Empty(Record.AdState.AllAdStateItems);
        Assert.Equal(0, Record.GetMissionStats("1.2.3"));
        // Age alone does not decide what stays: Orbs bought 29 days ago are dropped while Supplies
        // bought 30 days ago remain.
        Assert.Equal(
            [ShopItemType.PowerCore, ShopItemType.Supplies],
            Record.ShopState.AllTransactions.Select(item => item.ShopType));

        static ShopTransactionItem Bought(ShopItemType type, int daysAgo) => new(type, "") { DateTime = Noon.AddDays(-daysAgo) };
    }

    [Theory]
    [InlineData(false, "LifeCampaignTutorial 2, LifeCampaignTutorial2 1")]
    [InlineData(true, "")]
    public void Only_an_unfinished_tutorial_keeps_its_objectives(bool finished, string kept)
    {
        // HS3 marks the tutorial as finished, while HS2 leaves it open. In the open case both
        // tutorial objectives keep their counts, 2 and 1, but lose their claimed flag; OpenKits
        // goes either way.
        Record.SettingState.SetTutorialProgress(finished ? "HS3" : "HS2", true);
        Record.ObjectiveState.RegisterObjective(DailyObjectiveType.LifeCampaignTutorial, 2);
        Record.ObjectiveState.RegisterObjective(DailyObjectiveType.LifeCampaignTutorial2);
        Record.ObjectiveState.RegisterObjective(DailyObjectiveType.OpenKits);
        Record.ObjectiveState.AllObjectiveStateItem!.ForEach(item => item.Claimed = true);

        Record.ApplyDailyReset(player.Tables, Noon);

        Assert.Equal(kept, player.Objectives());
        Assert.DoesNotContain(Record.ObjectiveState.AllObjectiveStateItem, item => item.Claimed);
    }

    [Fact]
    public void Event_attempts_return_once_after_each_occurrence()
    {
        List<int> attemptsByDay = [];
        foreach (var day in Enumerable.Range(0, 4))
        {
            Record.ApplyDailyReset(player.Tables, Noon.AddDays(day));
            attemptsByDay.Add(player.Balance("Flu-Attempt"));
            player.Wallet.SpendConsumable(player["Flu-Attempt"], 1);
        }

        // One attempt is spent after each reading. Day 0 refills to 3, and day 1 finds the 2 left
        // over because that occurrence has already been paid out. By day 2 the next occurrence has
        // ended and refills again.
        Assert.Equal([3, 2, 3, 2], attemptsByDay);
    }

    [Fact]
    public void A_day_is_marked_once_also_after_the_record_was_stored()
    {
        Assert.True(Record.SyncLoginCalendar(Noon));
        // The record goes through JSON to prove that the marked day is saved with it. Eleven hours
        // after Noon is still the same day, and twelve hours after is midnight, which starts a new
        // one.
        var stored = GameJson.Read<MetaDataState>(Record.ToJson());
        Assert.False(stored.SyncLoginCalendar(Noon.AddHours(11)));
        Assert.True(stored.SyncLoginCalendar(Noon.AddHours(12)));
    }

    [Theory]
    [InlineData(MetaTimeZone.EU, 12)]
    [InlineData(MetaTimeZone.NA, 6)]
    [InlineData(MetaTimeZone.ASIA, 18)]
    public void The_next_reset_is_midnight_shifted_by_region(MetaTimeZone zone, int hoursAhead) =>
        Assert.Equal(Noon.AddHours(hoursAhead), MetaStateSettings.GetNextDailyReset(zone, Noon));
}
