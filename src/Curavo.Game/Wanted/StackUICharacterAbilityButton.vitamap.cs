/*
 * Holds the button's ability, null until one is assigned.
 */
namespace Curavo.Game.BattleScene.Stacks;

public sealed partial class StackUICharacterAbilityButton
{
    public StackAbility? CardAbility { get; set; }
}
