namespace Curavo.Battle.Abilities;

/// <summary>An action script under the name that the game data uses. A generic entry stands in for an unknown name.</summary>
public sealed record StageAbilityInfo(string Name, Type Type, bool Generic, Func<AbilityActionData, StageAbilityAction> Create);
