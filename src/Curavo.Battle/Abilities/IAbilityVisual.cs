namespace Curavo.Battle.Abilities;

/// <summary>The showing of one action, which decides when each of its results reaches the battle.</summary>
public interface IAbilityVisual
{
    /// <summary>Applies one result, or all of them for null. A result that is never raised is never applied.</summary>
    event Action<ResultBase?>? OnAbilityDamageReady;

    /// <summary>Raised once, after the last result; the ability then goes on to its next action.</summary>
    event Action? OnAbilityCompleted;

    /// <summary>Starts showing an action whose results are computed but not yet applied.</summary>
    void Execute(StageAbilityAction action);
}
