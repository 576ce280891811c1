namespace Curavo.Model.Economy;

/// <summary>What a player starts with. The tutorial's steps count on exactly these doctors, and on being able to pay.</summary>
public static class NewPlayer
{
    public const string TutorialKit = "TutorialKit";

    /// <summary>Left over for training once the tutorial kit's doctor is recruited.</summary>
    public const int SpareGold = 500;

    /// <summary>The doctor whose shards fill the tutorial kit.</summary>
    public const string FirstRecruit = "EggheadGregg";

    public static IReadOnlyList<string> Doctors { get; } = ["Vortex", "DrSativa"];

    public static MetaDataState CreateRecord(DataLayer tables, DateTime utcNow)
    {
        var record = new MetaDataState { CreationDate = utcNow, ServerDateTime = utcNow };
        record.NextDailyReset = MetaStateSettings.GetNextDailyReset(record.MetaTimeZone, utcNow);

        // No period runs at first: both stocks start full.
        record.InternalDataState = new InternalDataState
        {
            EnergyRefillState = [new() { Id = MetaStateSettings.EnergyId }, new() { Id = MetaStateSettings.FreeKitFragment }],
        };

        foreach (var doctorId in Doctors)
        {
            UpgradeRules.Unlock(record, Card(doctorId), cost: null);
        }

        var kit = tables.GetTable<KitData>().Single(row => row.KitName == TutorialKit);
        var recruitGold = new Doctor(Card(FirstRecruit), doctorDataState: null).UnlockCost.ConsumableCostItems
            .Where(line => line.Consumable?.Name == MetaStateSettings.GoldId)
            .Sum(line => line.Ammount);
        Give(MetaStateSettings.PlayerXpId, 0);
        Give(MetaStateSettings.GoldId, recruitGold + SpareGold);
        Give(MetaStateSettings.EnergyId, record.GetPlayerLevel(tables).EnergyCap);
        Give(MetaStateSettings.FreeKitFragment, MetaStateSettings.FreeKitFragmentCap);
        Give(kit.DefaultConsumableName, kit.FragmentCost);

        // Brings the day's arena tokens, and the attempts at challenges and events.
        record.ApplyDailyReset(tables, utcNow);
        return record;

        CardData Card(string doctorId) => tables.GetTable<CardData>().Single(card => card.Name == doctorId);

        void Give(string name, int amount) => record.Consumables.SetConsumableAmount(Consumable.Named(name, tables), amount);
    }
}
