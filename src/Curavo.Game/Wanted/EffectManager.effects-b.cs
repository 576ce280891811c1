/*
 * ShowAnimation returns null for every type and node, so callers must allow for no animation.
 */
namespace Curavo.Game.Effects;

public sealed partial class EffectManager
{
    public AbilityAnimationBase? ShowAnimation(
        AbilityAnimationType type, Node objectToAdd, bool inCurvedCanvas, float scaleMultiplier, Vector2? movePos = null, string id = "") => default;
}
