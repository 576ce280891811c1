namespace Curavo.Engine.Timing;

public abstract partial class Tween
{
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool unscaled;
    private bool kept;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;

    public object? Id { get; private set; }

    /// <summary>What it changes. A tween ends silently when its target is a node or component that has been destroyed.</summary>
    public object? Target { get; private set; }

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    public Tween WithId(object? id)
    {
        Id = id;
        return this;
    }

    public Tween For(object? target)
    {
        Target = target;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = Math.Max(0, seconds);
        return this;
    }

    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    /// <summary>
    /// Plays <paramref name="count"/> times in all, or <see cref="Forever"/>; in a yoyo each way counts as one.
    /// </summary>
    public Tween Looped(int count = Forever, bool yoyo = false)
    {
        loops = count < 0 ? Forever : Math.Max(1, count);
        this.yoyo = yoyo;
        return this;
    }

    /// <summary>Follows real time, through pause and speed changes.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        this.unscaled = unscaled;
        return this;
    }

    /// <summary>Stays active after completing, so that it can be restarted.</summary>
    public Tween Kept()
    {
        kept = true;
        return this;
    }

    /// <summary>Called when the delay has ended, just before the start value is read.</summary>
    public Tween OnStart(Action? callback)
    {
        onStart += callback;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        onComplete += callback;
        return this;
    }
}
