namespace Curavo.Battle.Abilities;

/// <summary>Shows abilities, and so paces them. In a battle without one, an action's results apply at once.</summary>
public interface IAbilityPresenter
{
    /// <summary>A new visual for the action's script, or null when the script has none.</summary>
    IAbilityVisual? CreateVisual(StageAbilityAction action);

    /// <summary>Tells the views that diseases or their prices have changed.</summary>
    void RefreshConditions();

    /// <summary>Calls back after a wait that neither the battle's speed nor its pause affects.</summary>
    void AfterRealSeconds(float seconds, Action callback);
}
