/*
 * Create returns null, and CreateVisual gives null for every action.
 */
namespace Curavo.Game.Effects;

public sealed partial class EffectManager
{
    public static EffectManager Create() => default!;

    public IAbilityVisual? CreateVisual(StageAbilityAction action) => null;
}
