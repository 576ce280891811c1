namespace Curavo.Model.Tests.Economy;

/// <summary>Logs the player of a <see cref="World"/> in as the client's, on a clock that the test sets.</summary>
internal sealed class Device : TimeProvider, IDisposable
{
    public Device(World world)
    {
        DeviceClock.Source = this;
        ServerClock.ServerUTCDiff = TimeSpan.Zero;
        DataLayer.Instance = world.Tables;
        GameData.Current = new GameData { MetaDataState = world.State, CampaignDataState = world.Campaign };
        MetaManager.Init();
    }

    public DateTime Now { get; set; } = World.Noon;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Dispose()
    {
        MetaManager.Kill();
        GameData.Current = null;
        DataLayer.Instance.Kill();
        ResourceManager.Content = null;
        DeviceClock.Source = System;
        ServerClock.ServerUTCDiff = TimeSpan.Zero;
    }
}
