/*
 * GetCardContainerById returns null for every id, so callers must allow for that.
 */
namespace Curavo.Game.BattleScene.Stacks;

public sealed partial class StackPanel
{
    public StackContainer? GetCardContainerById(string id) => default;
}
