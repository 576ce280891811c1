namespace Curavo.Game.Tests;

/// <summary>An empty screen with a player in front of it.</summary>
public abstract class ScreenFixture : IDisposable
{
    protected ScreenFixture()
    {
        Player = new TestPlayer(Host);

        // Countdowns read the server's time, which must move with the stepped frames.
        DeviceClock.Source = Host.Clock;
        Screen = Scenes.Active.Add(new Node("Screen").With(new Canvas()));
    }

    protected SteppedHost Host { get; } = new();

    protected TestPlayer Player { get; }

    protected Node Screen { get; }

    public virtual void Dispose()
    {
        var errors = Host.Errors.ToList();
        Host.Dispose();
        DeviceClock.Source = TimeProvider.System;
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }
}
