/*
 * Fades and recolours graphics and canvas groups through Tweens.To, which reads the start value
 * when the tween begins and not when the method is called.
 */
using Curavo.Engine.Ui;

namespace Curavo.Engine.Timing;

/// <summary>Tweens of graphics and groups; the component, not its node, is their target.</summary>
public static class UiTweens
{
    /// <summary>
    /// Leaves alone the tweens of the component's node, such as a move or a shake, and those added
    /// to a sequence.
    /// </summary>
    public static void KillTweens(this Component component, bool complete = false) => Tweens.Kill(component, complete);

    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tweens.To(() => graphic.Color, value => graphic.Color = value, end, seconds).For(graphic);

    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, end, seconds).For(graphic);

    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, end, seconds).For(group);
}
