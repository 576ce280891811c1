/*
 * Holds the panel's ability buttons; the list starts empty, not null.
 */
namespace Curavo.Game.BattleScene.Stacks;

public sealed partial class StackUICharacterSelectedPanel
{
    public List<StackUICharacterAbilityButton> AllAbilities { get; set; } = [];
}
