/*
 * Sets up the static state that the service tests run on and takes it down again. The property
 * initializers run before the constructor body, so the host, folder and record exist when the
 * clock, the game data and the current player are put in place. Derived classes change the record
 * through Hold and move time by stepping the host. A class that overrides Dispose must call the
 * base, or the statics and the folder stay behind.
 */
namespace Curavo.Game.Tests.App.Services;

/// <summary>A stepped game with a tiny game-data set, a logged-in record and a data folder of its own.</summary>
public abstract class ServiceFixture : IDisposable
{
    protected ServiceFixture()
    {
        DeviceClock.Source = Host.Clock;
        // Goods looks items up by name in these rows, so an item that a test holds, earns or pays
        // needs a row here. The reminder tests also rely on the energy cap of 100.
        DataLayer.Instance = DataLayer.FromRows(
            new Consumable { Id = 1, Name = MetaStateSettings.GoldId },
            new Consumable { Id = 2, Name = MetaStateSettings.HardCurrencyId },
            new Consumable { Id = 3, Name = MetaStateSettings.EnergyId },
            new Consumable { Id = 4, Name = MetaStateSettings.FreeKitFragment },
            new Consumable { Id = 5, Name = "Scalpel", ShowInFrame = true },
            new Consumable { Id = 6, Name = "Syrup" },
            new PlayerLevelData { Id = 1, LevelId = 1, EnergyCap = 100 },
            new AdData { Id = 1, PlacementType = PlacementType.ENERGY_REFILL, DailyMaxUse = 3, Enabled = true },
            new AdData { Id = 2, PlacementType = PlacementType.ADS_GOLD, DailyMaxUse = 3, Enabled = false });
        // The record is shared, not copied, so amounts set later through Hold are seen by code
        // that reads GameData.Current.
        GameData.Current = new GameData { MetaDataState = Record, NotificationEnabled = true };
    }

    protected SteppedHost Host { get; } = new();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("curavo").FullName;

    protected MetaDataState Record { get; } = new();

    protected static Consumable Goods(string name) => Consumable.Named(name, DataLayer.Instance);

    protected static RewardDataItem Reward(string name, int amount) => RewardDataItem.Of(Goods(name), amount);

    protected static ConsumableCostItem Cost(string name, int amount) => ConsumableCostItem.Of(Goods(name), amount);

    protected void Hold(string name, int amount) => Record.Consumables.SetConsumableAmount(Goods(name), amount);

    /// <summary>Steps frames until a request answered on another thread has been seen; fails only on a hang.</summary>
    protected void StepUntil(Func<bool> condition)
    {
        // The limit is measured in real time and not on the host's clock, because the awaited
        // answer comes from another thread. The condition is tested first, so one that already
        // holds steps no frame.
        var since = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(since.Elapsed < Eventually.Patience, "The condition never came true.");
            Host.Step();
            Thread.Yield();
        }
    }

    public virtual void Dispose()
    {
        // The host goes first, while the data that its components may read is still there.
        Host.Dispose();
        GameData.Current = null;
        DataLayer.Instance = null!;
        DeviceClock.Source = TimeProvider.System;
        ServerClock.ServerUTCDiff = TimeSpan.Zero;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
