namespace Curavo.Game.Ui;

/// <summary>How long the interface takes to move, in seconds, and its stock movements. All run while the game is paused.</summary>
public static class Motion
{
    public const float Press = 0.07f;
    public const float Hover = 0.12f;
    public const float Panel = 0.22f;
    public const float Bar = 0.2f;
    public const float Slide = 0.3f;
    public const float Pop = 0.35f;
    public const float Fade = 0.2f;
    public const float Pulse = 0.9f;
    public const float Sweep = 3;

    private const float EntranceScale = 0.88f;

    /// <summary>Grows into place with an overshoot while it fades in.</summary>
    public static Tween PopIn(this Node node, float delay = 0)
    {
        node.KillTweens(complete: true);
        node.LocalScale = new Vector3(EntranceScale);
        node.GetOrAdd<CanvasGroup>().Alpha = 0;
        node.FadeTo(1, Panel).Delayed(delay);
        return node.TweenScale(1, Panel).Eased(Ease.OutBack).Delayed(delay).Unscaled();
    }

    public static Tween FadeTo(this Node node, float alpha, float seconds = Fade)
    {
        var group = node.GetOrAdd<CanvasGroup>();
        group.KillTweens();
        return group.TweenAlpha(alpha, seconds).Unscaled();
    }

    /// <summary>Makes the node turn clockwise whenever it is shown.</summary>
    public static Node Spinning(this Node node, float secondsPerTurn) => node.With(new IdleMotion { SecondsPerTurn = secondsPerTurn });
}
