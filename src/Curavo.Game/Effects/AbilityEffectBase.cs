namespace Curavo.Game.Effects;

/// <summary>The showing of one ability action, which releases its results to the battle as its visual lands.</summary>
public abstract partial class AbilityEffectBase : Component
{
}
