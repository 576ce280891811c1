namespace Curavo.Engine.Sdl.Windowing;

/// <summary>
/// Tells the echo of a click from a click. Under some window managers each press and release of the button reaches the
/// window twice, the second pair a fraction of a millisecond after the first and at the same point; a person's second
/// click comes tens of milliseconds later at the least.
/// </summary>
internal sealed class ClickEchoes
{
    private const ulong EchoNanoseconds = 5_000_000;

    private (int Button, float X, float Y, ulong At)? lastRelease;
    private bool releaseIsEcho;

    /// <summary>Whether a press repeats the release just before it, and its own release is to go too.</summary>
    public bool IsEchoPress(int button, float x, float y, ulong at)
    {
        releaseIsEcho = lastRelease is { } last && last.Button == button && last.X == x && last.Y == y
            && at >= last.At && at - last.At <= EchoNanoseconds;
        return releaseIsEcho;
    }

    public bool IsEchoRelease(int button, float x, float y, ulong at)
    {
        if (releaseIsEcho)
        {
            releaseIsEcho = false;
            return true;
        }

        lastRelease = (button, x, y, at);
        return false;
    }
}
