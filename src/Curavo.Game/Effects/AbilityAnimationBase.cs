namespace Curavo.Game.Effects;

/// <summary>
/// A pooled animation shown over an object. Each showing starts from the template's values, and its timers belong to
/// it alone: a stop or finish left over from an earlier showing of the same pooled object does nothing.
/// </summary>
public abstract class AbilityAnimationBase : Component
{
    private float templateScaleFactor;
    private bool templateRead;

    /// <summary>Raised when the showing has finished, so that the animation can go back to its pool.</summary>
    public event Action<AbilityAnimationBase>? OnAnimationFinish;

    public Node? AffiliatedGameObject { get; set; }

    public AbilityAnimationType AnimationType { get; set; }

    /// <summary>A free id given by the caller.</summary>
    public string AffiliatedId { get; set; } = "";

    public bool AutoStart { get; init; } = true;

    public bool AutoStop { get; init; } = true;

    /// <summary>Running time before an automatic stop; also the length of scale and fade animations.</summary>
    public float ActiveTime { get; init; } = 2.5f;

    public float StayActiveAfterStopTime { get; init; } = 2.5f;

    public float ScaleFactor { get; set; } = 1;

    public float SpeedFactor { get; init; } = 1;

    /// <summary>The world scale the object had when it was made.</summary>
    protected Vector3 startScale { get; private set; } = Vector3.One;

    /// <summary>Counts the showings, so that each timer knows whether its showing still runs.</summary>
    protected int Showing { get; private set; }

    /// <summary>Whether the current showing has been stopped.</summary>
    public bool IsStopped { get; private set; }

    /// <summary>Starts a new showing from the template's values.</summary>
    public virtual void BeginShowing()
    {
        ReadTemplate();
        Showing++;
        IsStopped = false;
        ScaleFactor = templateScaleFactor;
    }

    /// <summary>Stops the current showing after its running time.</summary>
    public void StopAfter(float seconds)
    {
        var showing = Showing;
        EffectClock.After(seconds, () =>
        {
            if (showing == Showing && !IsStopped)
            {
                StopAnimation();
            }
        }, this);
    }

    public virtual void StartAnimation(float scaleFactor)
    {
        Node.Active = true;
        if (scaleFactor != -1)
        {
            ScaleFactor = scaleFactor;
        }
    }

    public virtual void StartAnimationReverse(float scaleFactor)
    {
    }

    /// <summary>Lets the showing run out, then says it has finished.</summary>
    public virtual void StopAnimation()
    {
        IsStopped = true;
        var showing = Showing;
        EffectClock.After(StayActiveAfterStopTime, () =>
        {
            if (showing == Showing)
            {
                OnAnimationFinish?.Invoke(this);
            }
        }, this);
    }

    protected override void OnCreate()
    {
        startScale = Node.WorldScale;
        ReadTemplate();
    }

    private void ReadTemplate()
    {
        if (!templateRead)
        {
            templateRead = true;
            templateScaleFactor = ScaleFactor;
        }
    }
}
