namespace Curavo.Model.Economy;

/// <summary>A consumable that comes back with time: so much in each period, up to a cap.</summary>
public sealed record Refill(Consumable Consumable, int AmountPerPeriod, TimeSpan Period, int Cap)
{
    private long PeriodInSeconds => (long)Period.TotalSeconds;

    public static Refill OfEnergy(MetaDataState record, DataLayer tables) => new(
        Consumable.Named(MetaStateSettings.EnergyId, tables),
        AmountPerPeriod: 1,
        TimeSpan.FromMinutes(Math.Round(1 / MetaStateSettings.EnergyPerMinute)),
        record.GetPlayerLevel(tables).EnergyCap);

    public static Refill OfFreeKit(DataLayer tables) => new(
        Consumable.Named(MetaStateSettings.FreeKitFragment, tables),
        MetaStateSettings.FreeKitRefillPerPeriod,
        TimeSpan.FromHours(MetaStateSettings.FreeKitRefillPeriodInHours),
        MetaStateSettings.FreeKitFragmentCap);

    public int BalanceOf(MetaDataState record) => record.Consumables.GetConsumable(Consumable)?.Amount ?? 0;

    /// <summary>Adds what is due and gives that amount. The timer runs only below the cap, so a full stock banks no time.</summary>
    public int Apply(MetaDataState record, DateTime utcNow)
    {
        var timer = TimerOf(record);
        var now = UnixSeconds(utcNow);
        var started = timer.LastRefill > 0 ? timer.LastRefill : now;
        var periods = Math.Max(0, now - started) / PeriodInSeconds;
        var room = Math.Max(0, Cap - BalanceOf(record));
        var added = (int)Math.Min(room, periods * AmountPerPeriod);
        if (added > 0)
        {
            record.Consumables.AddConsumable(Consumable, added);
        }

        timer.LastRefill = added == room ? 0 : started + (periods * PeriodInSeconds);
        return added;
    }

    /// <summary>A whole period while none runs: that is the wait after the next spend.</summary>
    public int SecondsToNext(MetaDataState record, DateTime utcNow) =>
        (int)(TimerOf(record).LastRefill is > 0 and var started
            ? Math.Max(0, started + PeriodInSeconds - UnixSeconds(utcNow))
            : PeriodInSeconds);

    private static long UnixSeconds(DateTime utcNow) => (long)(utcNow - DateTime.UnixEpoch).TotalSeconds;

    private EnergyRefillState TimerOf(MetaDataState record) =>
        (record.InternalDataState ??= new()).EnergyRefillState
            .FindOrAdd(timer => timer.Id == Consumable.Name, () => new EnergyRefillState { Id = Consumable.Name });
}
