namespace Curavo.Engine;

/// <summary>The two clocks of the frame loop: scaled time follows pause and game speed, unscaled time does not.</summary>
public static class Time
{
    /// <summary>Frame times are floats, so their sum may fall a hair short of the moment it was meant to reach.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>Game speed, 0 being paused. A change shows in <see cref="Delta"/> from the next frame.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>Scaled seconds that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the first frame.</summary>
    public static double Now { get; private set; }

    /// <summary>Real seconds since the first frame.</summary>
    public static double UnscaledNow { get; private set; }

    public static long Frame { get; private set; }

    /// <param name="seconds">Real time since the frame before.</param>
    /// <param name="suspended">
    /// Whether the game is in the background, where a phone runs nothing of it: scaled time stands still at any speed,
    /// while real time goes on for what answers the outside world.
    /// </param>
    internal static void Advance(float seconds, bool suspended = false)
    {
        UnscaledDelta = seconds;
        Delta = suspended ? 0 : seconds * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Frame++;
    }

    internal static void Reset()
    {
        Scale = 1;
        Delta = UnscaledDelta = 0;
        Now = UnscaledNow = 0;
        Frame = 0;
    }
}
