namespace Curavo.Engine.Timing;

/// <summary>What a routine yields. It may also yield another routine's steps, a running routine, a tween or a task.</summary>
public sealed class Wait
{
    /// <summary>The same as yielding null.</summary>
    public static readonly Wait NextFrame = new(static () => true);

    /// <summary>After this frame is drawn; yielded there again, after the next.</summary>
    public static readonly Wait EndOfFrame = new(static () => true);

    private readonly Func<bool> isOver;

    private Wait(Func<bool> isOver) => this.isOver = isOver;

    internal bool IsOver => isOver();

    /// <summary>Scaled seconds from now, so it stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds)
    {
        var due = Time.Now + seconds - Time.Tolerance;
        return new Wait(() => Time.Now >= due);
    }

    public static Wait RealSeconds(float seconds)
    {
        var due = Time.UnscaledNow + seconds - Time.Tolerance;
        return new Wait(() => Time.UnscaledNow >= due);
    }

    public static Wait Frames(int count)
    {
        var due = Time.Frame + count;
        return new Wait(() => Time.Frame >= due);
    }

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);
}
