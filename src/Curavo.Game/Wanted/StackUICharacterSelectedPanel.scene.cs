/*
 * EnableMastery returns at once for every category and speed.
 */
namespace Curavo.Game.BattleScene.Stacks;

public sealed partial class StackUICharacterSelectedPanel
{
    public void EnableMastery(string category, float speed) { }
}
