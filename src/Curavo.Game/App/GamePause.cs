namespace Curavo.Game.App;

/// <summary>
/// The game's own pause with its time scale, and the delayed calls that such a pause holds back. Each call runs at
/// most once, whether its time comes or everything is finished at once.
/// </summary>
public sealed class GamePause(Component host)
{
    private readonly List<TweenInfo> allDelayedTweens = [];
    private bool tweensPaused;

    public bool IsGamePaused { get; private set; }

    /// <summary>The scale that <see cref="Resume"/> restores; the battle's speed buttons change it during a pause.</summary>
    public float CurrentGameSpeed { get; set; } = 1;

    public IReadOnlyList<TweenInfo> AllDelayedTweens => allDelayedTweens;

    /// <summary>Holds the game at a time scale. Pauses do not nest: a second one changes nothing.</summary>
    public void Pause(float timeSpeed)
    {
        if (IsGamePaused)
        {
            return;
        }

        IsGamePaused = true;
        CurrentGameSpeed = Time.Scale;
        Time.Scale = timeSpeed;
        if (timeSpeed == 0)
        {
            tweensPaused = true;
            allDelayedTweens.ForEach(record => record.AffiliatedTween.Pause());
        }
    }

    public void Resume()
    {
        if (!IsGamePaused)
        {
            return;
        }

        IsGamePaused = false;
        Time.Scale = CurrentGameSpeed;
        if (tweensPaused)
        {
            tweensPaused = false;
            allDelayedTweens.ForEach(record => record.AffiliatedTween.Play());
        }
    }

    /// <summary>Calls back after the delay and one more frame, unless the game pauses at scale 0 meanwhile.</summary>
    public Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale)
    {
        TweenInfo? record = null;
        void Wrapper()
        {
            // The delay may have ended already and the frame wait begun when everything is finished at once.
            if (allDelayedTweens.Remove(record!))
            {
                callback();
            }
        }

        var tween = Utils.DelayedCallWaitFrame(delay, Wrapper, host, ignoreTimeScale, 1);
        record = new TweenInfo(tween, Wrapper);
        allDelayedTweens.Add(record);
        return tween;
    }

    /// <summary>Runs every tracked call now, in order, and drops their timers.</summary>
    public void FinishAllDelayedTweens()
    {
        foreach (var record in allDelayedTweens.ToList())
        {
            record.CallBack();
            record.AffiliatedTween.Kill();
        }
    }
}
