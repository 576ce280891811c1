namespace Curavo.Game.Tests.Effects;

/// <summary>An action given to the presenter, the visual made for it, what that released and how often it completed.</summary>
public sealed class ShownAction(StageAbilityAction action, AbilityEffectBase? visual)
{
    public StageAbilityAction Action { get; } = action;

    public AbilityEffectBase? Visual { get; } = visual;

    /// <summary>Each release in order; null stands for all the action's results at once.</summary>
    public List<ResultBase?> Released { get; } = [];

    public int Completions { get; set; }
}
