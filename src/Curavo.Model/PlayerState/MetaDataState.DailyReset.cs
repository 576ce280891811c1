/*
 * Starts a new day on a player's record: it tops up daily consumables, clears daily counters and
 * carries over unfinished tutorial progress. The overloads without parameters pass in the global
 * tables and the server clock. ApplyDailyReset includes RefreshEventsConsumables, which can also
 * run alone and repeatedly, because EventsConsumableRefresh remembers the occurrence last handled
 * for each event name.
 */
namespace Curavo.Model.PlayerState;

public sealed partial class MetaDataState
{
    public void ApplyDailyReset() => ApplyDailyReset(DataLayer.Instance, ServerClock.UtcNow);

    /// <summary>Starts a new day. The server decides when, and moves <see cref="NextDailyReset"/> itself.</summary>
    public void ApplyDailyReset(DataLayer tables, DateTime utcNow)
    {
        DoctorDataState.ForEach(doctor => doctor.LastBlitzUse = DateTime.MinValue);
        // The amount is set, not added, when an entry exists: a balance below the cap rises to it,
        // and one above it drops to it.
        Restore(Consumable.Named(MetaStateSettings.ArenaTokens, tables), MetaStateSettings.ArenaTokensCap);
        // OfType also drops the nulls of challenges that have no attempt consumable.
        foreach (var attempts in tables.GetTable<ChallengeData>().Select(row => row.AttemptConsumable).OfType<Consumable>())
        {
            Restore(attempts, MetaStateSettings.ChallengeAttemptDailyCount);
        }

        RefreshEventsConsumables(tables, utcNow);
        // GetBlitzDoctorChargeCost counts these entries, so prices start again from zero uses.
        BlitzDataState.BlitzVazavuVtate = [];
        ShopState.CreateDefaultVariableCostValues(reset: true);
        ShopState.CleanShop(utcNow);
        AdState.Reset();
        DailyMissionStats.Clear();
        ResetObjectives();
    }

    public void RefreshEventsConsumables() => RefreshEventsConsumables(DataLayer.Instance, ServerClock.UtcNow);

    /// <summary>Fills an event's attempts when it is first seen, and once after each of its occurrences has ended.</summary>
    public void RefreshEventsConsumables(DataLayer tables, DateTime utcNow)
    {
        var events = tables.GetTable<EventData>().Where(row => row.AttemptConsumable is not null).ToList();
        foreach (var row in events.Where(row => Consumables.GetConsumable(row.AttemptConsumable!) is null))
        {
            Refill(row);
        }

        // Newest first, so DistinctBy keeps the latest ended occurrence of each name. If
        // occurrences ended on the 3rd and the 10th, only the 10th counts, and a long absence
        // earns one refill, not two.
        var lastEnded = events.Where(row => row.EndTime < utcNow)
            .OrderByDescending(row => row.EndTime)
            .DistinctBy(row => row.EventName);
        foreach (var row in lastEnded)
        {
            if (!EventsConsumableRefresh.TryGetValue(row.EventName, out var refilledFor) || refilledFor < row.EndTime)
            {
                // Storing the end time makes the next call skip this occurrence, since the stored
                // time is then no longer earlier than EndTime.
                EventsConsumableRefresh[row.EventName] = row.EndTime;
                Refill(row);
            }
        }

        void Refill(EventData row) =>
            Consumables.SetConsumableAmount(row.AttemptConsumable!, MetaStateSettings.EventsAttemptCount);
    }

    // An entry that exists is set without a change event.
    private void Restore(Consumable consumable, int amount)
    {
        if (Consumables.GetConsumable(consumable) is { } entry)
        {
            entry.Amount = amount;
        }
        else
        {
            Consumables.AddConsumable(consumable, amount);
        }
    }

    // The tutorial waits for its two objectives, so their progress outlives the day until it is over.
    private void ResetObjectives()
    {
        DailyObjectiveType[] kept = SettingState.TutorialProgress.ContainsKey(MetaStateSettings.FinalTutorialStep)
            ? []
            : [DailyObjectiveType.LifeCampaignTutorial, DailyObjectiveType.LifeCampaignTutorial2];
        // ToList must run before the reset below; a lazy query would read the new, zeroed items.
        // The old items stay readable because the reset builds a new list.
        var before = kept.Select(ObjectiveState.GetObjectiveDataItem).Where(item => item.Count > 0).ToList();
        ObjectiveState.CreateDefaultVariableCostValues(reset: true);
        // Only the count is carried over: an item at 2 is added to a fresh 0 and gives 2 again,
        // with Claimed false.
        before.ForEach(item => ObjectiveState.RegisterObjective(item.Id, item.Count));
    }
}
