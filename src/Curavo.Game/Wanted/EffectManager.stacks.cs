/*
 * LoadAbilityEffects returns at once, so calling it repeatedly costs nothing.
 */
namespace Curavo.Game.Effects;

public sealed partial class EffectManager
{
    public void LoadAbilityEffects() { }
}
