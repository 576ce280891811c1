/*
 * UpdatePlayers returns at once and leaves the panel unchanged.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class StageTopPanel
{
    public void UpdatePlayers() { }
}
