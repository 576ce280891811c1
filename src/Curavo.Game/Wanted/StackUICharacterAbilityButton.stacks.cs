/*
 * Create returns null, and SetAbility and SetState change nothing, even when a state is forced.
 */
namespace Curavo.Game.BattleScene.Stacks;

public sealed partial class StackUICharacterAbilityButton
{
    /// <summary>
    /// The empty accessors store no handler, so subscribing has no effect and unsubscribing needs
    /// no earlier subscription.
    /// </summary>
    public event Action<StackUICharacterAbilityButton, bool>? OnAbilityClicked { add { } remove { } }

    public event Action<StackUICharacterAbilityButton, bool>? OnAbilityHold { add { } remove { } }

    public static StackUICharacterAbilityButton Create() => default!;

    public void SetAbility(StackInfo cardInfo, StackAbility cardAbility, float speed = 0.25f) { }

    public void SetState(StackUICharacterAbilityButtonState state, float speed = 0.25f, bool force = false) { }
}
