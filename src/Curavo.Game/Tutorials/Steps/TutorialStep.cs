namespace Curavo.Game.Tutorials.Steps;

/// <summary>One step of a tutorial. It executes once and is dismissed once.</summary>
public class TutorialStep(TutorialStepType type = default, bool automatic = false, bool guided = false, float delay = 0)
{
    private const int FramesAfterDelay = 4;

    private Tween? waitingAnnounce;

    public TutorialStep(
        string stepId,
        object? tutorialObject,
        string? title,
        string? text,
        TutorialStepType type,
        bool guided,
        bool automatic,
        TutorialStep? requirement = null,
        float delay = 0)
        : this(type, automatic, guided, delay)
    {
        (StepId, TutorialObject, Title, Text, Requirement) = (stepId, tutorialObject, title, text, requirement);
    }

    /// <summary>Raised when it must be presented.</summary>
    public event Action<TutorialStep>? OnTutorialStepReady;

    public event Action<TutorialStep>? OnTutorialStepDismiss;

    public string StepId { get; set; } = "";

    public TutorialStepType Type { get; set; } = type;

    /// <summary>For a highlight, the object to lift; for a dialog line, the character on the left.</summary>
    public object? TutorialObject { get; set; }

    public string? Title { get; set; }

    public string? Text { get; set; }

    /// <summary>A modal step's button. On a highlight, any text makes a click anywhere continue.</summary>
    public string? ButtonText { get; set; }

    /// <summary>Left on the battle screen once the step is closed.</summary>
    public string? TutorialReminder { get; set; }

    /// <summary>Executes as soon as the tutorial reaches it, rather than when its script says so.</summary>
    public bool Automatic { get; set; } = automatic;

    public bool Guided { get; set; } = guided;

    /// <summary>Passed over, except on a detour.</summary>
    public bool HiddenStep { get; set; }

    /// <summary>Executes without being presented.</summary>
    public bool Derived { get; set; }

    /// <summary>Real seconds between executing and being ready.</summary>
    public float Delay { get; set; } = delay;

    /// <summary>Points with an arrow, and leaves the screen undimmed.</summary>
    public bool ShowArrow { get; set; }

    public float ArrowDelay { get; set; }

    /// <summary>When false, the tooltip has no text.</summary>
    public bool ShowInside { get; set; } = true;

    /// <summary>A step that must have executed first.</summary>
    public TutorialStep? Requirement { get; set; }

    public bool IsAvailable { get; set; }

    public bool Executed { get; set; }

    public bool Dismissed { get; set; }

    public bool IsActive => Executed && !Dismissed;

    /// <summary>Called when it is added to a tutorial.</summary>
    public virtual void Initialize()
    {
    }

    public void Execute()
    {
        if (Executed || !IsAvailable || Requirement is { Executed: false })
        {
            return;
        }

        Executed = true;
        if (OnTutorialStepReady is null)
        {
            return;
        }

        if (Delay == 0)
        {
            Announce();
        }
        else
        {
            Tween? waiting = null;
            waiting = waitingAnnounce = Utils.DelayedCallWaitFrame(Delay, AnnounceOnce, MessageManager.Instance, ignoreTimeScale: true, FramesAfterDelay);

            void AnnounceOnce()
            {
                if (waitingAnnounce == waiting)
                {
                    Announce();
                }
            }
        }
    }

    /// <summary>Whether it has executed and still waits out its delay before it is announced.</summary>
    public bool IsWaiting => waitingAnnounce is not null;

    /// <summary>Announces it now, if it is still waiting out its delay.</summary>
    public void Hurry()
    {
        if (waitingAnnounce is { } waiting)
        {
            waiting.Kill();
            Announce();
        }
    }

    public virtual void Disable() => IsAvailable = false;

    public virtual void Dismiss()
    {
        if (Dismissed)
        {
            return;
        }

        Dismissed = true;
        OnTutorialStepDismiss?.Invoke(this);
        OnDismissed();
    }

    /// <summary>Called right after it was announced as ready.</summary>
    protected virtual void OnExecute()
    {
    }

    protected virtual void OnDismissed()
    {
    }

    private void Announce()
    {
        waitingAnnounce = null;
        OnTutorialStepReady?.Invoke(this);
        OnExecute();
    }
}
