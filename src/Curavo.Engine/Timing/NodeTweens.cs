/*
 * Builds tweens that move, resize, scale, turn or shake a node by handing Tweens a pair of
 * closures, one to read the value and one to write it. The start value is read when the tween
 * begins, after any delay, and not when the method is called. For makes the node the target,
 * through which KillTweens finds the tween and the tween notices that the node was destroyed.
 */
using System.Numerics;

namespace Curavo.Engine.Timing;

/// <summary>Tweens of a node's placement; the node is their target.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Reaches tweens whose target or id is this node; those aimed at one of its components, or
    /// already added to a sequence, are left running.
    /// </summary>
    public static void KillTweens(this Node node, bool complete = false) => Tweens.Kill(node, complete);

    public static Tween TweenPosition(this Node node, Vector3 end, float seconds) =>
        Tweens.To(() => node.Position, value => node.Position = value, end, seconds).For(node);

    /// <summary>
    /// Each write takes the position afresh and replaces only Y, so X and Z can be moved by
    /// something else meanwhile.
    /// </summary>
    public static Tween TweenPositionY(this Node node, float end, float seconds) =>
        Tweens.To(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, end, seconds).For(node);

    public static Tween TweenLocalPosition(this Node node, Vector3 end, float seconds) =>
        Tweens.To(() => node.LocalPosition, value => node.LocalPosition = value, end, seconds).For(node);

    public static Tween TweenLocalX(this Node node, float end, float seconds) =>
        Tweens.To(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, seconds)
            .For(node);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 end, float seconds) =>
        Tweens.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, end, seconds).For(node);

    public static Tween TweenAnchoredX(this Node node, float end, float seconds) =>
        Tweens.To(() => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, end, seconds)
            .For(node);

    public static Tween TweenAnchoredY(this Node node, float end, float seconds) =>
        Tweens.To(() => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, end, seconds)
            .For(node);

    public static Tween TweenSizeDelta(this Node node, Vector2 end, float seconds) =>
        Tweens.To(() => node.SizeDelta, value => node.SizeDelta = value, end, seconds).For(node);

    public static Tween TweenScale(this Node node, Vector3 end, float seconds) =>
        Tweens.To(() => node.LocalScale, value => node.LocalScale = value, end, seconds).For(node);

    public static Tween TweenScale(this Node node, float end, float seconds) => node.TweenScale(new Vector3(end), seconds);

    /// <summary>Turns to local angles: the shortest way, or else through every degree up to the value given.</summary>
    public static Tween TweenAngles(this Node node, Vector3 end, float seconds, bool shortest = true) =>
        Tweens.Custom(
            () => node.LocalAngles,
            (start, progress) => node.LocalAngles = start + (shortest ? ShortestTurn(start, end) : end - start) * progress,
            seconds).For(node);

    /// <summary>
    /// X and Y of the goal are copied now, while the start is read when the tween begins. If either
    /// changes during a delay, this tween turns it back to the copied value.
    /// </summary>
    public static Tween TweenAngle(this Node node, float end, float seconds, bool shortest = true) =>
        node.TweenAngles(node.LocalAngles with { Z = end }, seconds, shortest);

    /// <summary>Trembles about the local position, less and less, and ends exactly where it began.</summary>
    public static Tween Shake(this Node node, Vector3 strength, float seconds, float swingsPerSecond = 10) =>
        Tweens.Custom(
            () => node.LocalPosition,
            (start, progress) =>
                node.LocalPosition = start + strength * Tremor(progress * seconds * swingsPerSecond) * (1 - progress),
            seconds).Eased(Ease.Linear).For(node);

    /// <summary>
    /// Works axis by axis and returns turns to add to the start, not angles to end at, so the last
    /// value written can differ from the requested one by whole turns.
    /// </summary>
    private static Vector3 ShortestTurn(Vector3 from, Vector3 to) =>
        new(Angles.Between(from.X, to.X), Angles.Between(from.Y, to.Y), Angles.Between(from.Z, to.Z));

    // Unrelated rates on the three axes look random and take nothing from the game's source of chance.
    private static Vector3 Tremor(float swings) => Vector3.Sin(new Vector3(1, 1.37f, 0.73f) * swings * MathF.Tau);
}
