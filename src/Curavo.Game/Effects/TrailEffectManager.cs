namespace Curavo.Game.Effects;

/// <summary>Plays the trails that carry an ability from its caster to its targets.</summary>
public sealed partial class TrailEffectManager : Component
{
}
