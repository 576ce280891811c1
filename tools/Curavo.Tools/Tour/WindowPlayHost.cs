using Curavo.Engine;
using Curavo.Engine.Sdl;
using Curavo.Engine.Testing;

namespace Curavo.Tools.Tour;

/// <summary>Lets a <see cref="TestPlayer"/> play in a real window, one fixed-length frame after another.</summary>
public sealed class WindowPlayHost : IPlayHost, IDisposable
{
    private readonly DesktopHost host;
    private readonly List<LogEntry> errors = [];
    private long stepped;

    public WindowPlayHost(DesktopHost host)
    {
        this.host = host;
        EngineLog.Logged += Keep;
    }

    public float FrameSeconds { get; init; } = 1f / 30;

    /// <summary>
    /// Draws one frame in this many. A photograph draws the moment it takes, and a figure left undrawn for a frame is
    /// drawn afresh, so the pictures lose nothing, while a software rasteriser spends most of a frame on drawing.
    /// </summary>
    public int DrawEvery { get; init; } = 1;

    public IReadOnlyList<LogEntry> Errors => errors;

    /// <summary>Moves on with every frame, for the server of the game played here.</summary>
    public FrameClock Clock { get; } = new();

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            host.Step(FrameSeconds, draw: ++stepped % DrawEvery == 0);
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        }
    }

    public void Run(float seconds)
    {
        // Counted in frames, as a stepped host does, so that a slow frame does not shorten the wait.
        Step((int)Math.Ceiling((seconds - 1e-5) / FrameSeconds));
    }

    public void ThrowIfErrors()
    {
        if (errors.Count > 0)
            throw new PlayException($"Errors were logged:\n{string.Join('\n', errors.Distinct())}");
    }

    /// <summary>Forgets the errors seen so far, so that one failed stop does not fail the next.</summary>
    public void ClearErrors() => errors.Clear();

    public void Dispose() => EngineLog.Logged -= Keep;

    private void Keep(LogEntry entry)
    {
        if (entry.Kind >= LogKind.Error)
            errors.Add(entry);
    }
}
