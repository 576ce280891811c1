namespace Curavo.Game.Effects;

/// <summary>An effect class and the action scripts, by class name, that it shows.</summary>
public sealed record EffectPrototype(Func<AbilityEffectBase> Create, params IReadOnlyList<string> Ids);
