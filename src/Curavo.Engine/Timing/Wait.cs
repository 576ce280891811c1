namespace Curavo.Engine.Timing;

/// <summary>What a routine yields. It may also yield another routine's steps, a running routine, a tween or a task.</summary>
/// <remarks>A wait counts from the moment it is yielded, so one may be yielded again and again.</remarks>
public sealed class Wait
{
    /// <summary>The same as yielding null.</summary>
    public static readonly Wait NextFrame = Frames(1);

    /// <summary>After this frame is drawn; yielded there again, after the next.</summary>
    public static readonly Wait EndOfFrame = Frames(0);

    private readonly Func<double> clock;
    private readonly double length;
    private readonly Func<bool>? condition;

    private Wait(Func<double> clock, double length, Func<bool>? condition = null)
    {
        this.clock = clock;
        this.length = length;
        this.condition = condition;
    }

    internal double DueIfBegunNow => clock() + length - Time.Tolerance;

    /// <summary>Scaled seconds, so it stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(static () => Time.Now, seconds);

    public static Wait RealSeconds(float seconds) => new(static () => Time.UnscaledNow, seconds);

    public static Wait Frames(int count) => new(static () => Time.Frame, count);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(static () => Time.Frame, 1, condition);

    internal bool IsOver(double due) => clock() >= due && condition?.Invoke() != false;
}
