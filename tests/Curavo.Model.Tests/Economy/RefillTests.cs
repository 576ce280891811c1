/*
 * Checks stocks that refill with time, namely energy and free-kit fragments. A Refill holds the
 * rule, while the balance and the start of the running period live in the player's record. Apply
 * credits the periods that have passed and moves the start, so it has to run before the balance or
 * the seconds to the next unit are read. The time is passed in, so no clock is involved.
 */
namespace Curavo.Model.Tests.Economy;

public sealed class RefillTests
{
    private const int EnergyCap = 60;

    private static readonly DateTime Now = World.Noon;

    private readonly DataLayer tables = DataLayer.FromRows(
    [
        new Consumable { Id = 1, Name = MetaStateSettings.EnergyId },
        new Consumable { Id = 2, Name = MetaStateSettings.FreeKitFragment },
        new Consumable { Id = 3, Name = MetaStateSettings.PlayerXpId },
        new PlayerLevelData { LevelId = 1, EnergyCap = EnergyCap },
    ]);

    // Energy: one every five minutes up to the level's cap. Free-kit fragments: 2000 every four hours up to 4000.
    // "Started" is how long ago the running period began, or null while none runs.
    [Theory]
    [InlineData(true, 50, null, 0, 50, 300)]
    [InlineData(true, 50, 12, 2, 52, 180)]
    [InlineData(true, 58, 60, 2, 60, 300)]
    [InlineData(true, 70, 60, 0, 70, 300)]
    [InlineData(true, 60, null, 0, 60, 300)]
    [InlineData(false, 1000, 300, 2000, 3000, 10_800)]
    [InlineData(false, 0, 540, 4000, 4000, 14_400)]
    [InlineData(false, 3999, 239, 0, 3999, 60)]
    public void A_stock_fills_by_whole_periods_keeps_the_rest_of_one_and_banks_no_time_while_full(
        bool isEnergy, int held, int? startedMinutesAgo, int added, int balance, int secondsToNext)
    {
        var record = new MetaDataState();
        var refill = isEnergy ? Refill.OfEnergy(record, tables) : Refill.OfFreeKit(tables);
        record.Consumables.SetConsumableAmount(refill.Consumable, held);
        var started = startedMinutesAgo is { } ago ? UnixSeconds(Now.AddMinutes(-ago)) : 0;
        // Both kinds of stock keep their start in this one list, told apart by the consumable's
        // name; a start of 0 means that no period runs.
        record.InternalDataState = new InternalDataState
        {
            EnergyRefillState = [new() { Id = refill.Consumable.Name, LastRefill = started }],
        };

        // Twelve minutes of energy hold two periods of five, so 2 are added and the other 2
        // minutes count on, leaving 180 seconds. At 58, twelve periods have passed but only 2
        // units fit, and the surplus time is dropped. A balance of 70, above the cap, is neither
        // raised nor cut.
        Assert.Equal(added, refill.Apply(record, Now));
        Assert.Equal((balance, secondsToNext), (refill.BalanceOf(record), refill.SecondsToNext(record, Now)));
    }

    [Fact]
    public void A_full_stock_starts_its_period_with_the_first_spend_and_not_before()
    {
        var record = new MetaDataState();
        var energy = Refill.OfEnergy(record, tables);
        record.Consumables.SetConsumableAmount(energy.Consumable, EnergyCap);
        energy.Apply(record, Now);

        record.Consumables.SpendConsumable(energy.Consumable, 2);
        // This call only starts the period. Had it started while the stock was full, three hours
        // would have returned both units at once.
        energy.Apply(record, Now.AddHours(3));

        // Tuple elements are evaluated from left to right, so Apply has changed the record before
        // the balance is read.
        Assert.Equal((0, EnergyCap - 2), (energy.Apply(record, Now.AddHours(3).AddMinutes(4)), energy.BalanceOf(record)));
        Assert.Equal((1, EnergyCap - 1), (energy.Apply(record, Now.AddHours(3).AddMinutes(5)), energy.BalanceOf(record)));
    }

    private static long UnixSeconds(DateTime time) => (long)(time - DateTime.UnixEpoch).TotalSeconds;
}
