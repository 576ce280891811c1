/*
 * Create returns null; Open and Close change nothing, won or lost.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class EndStageArenaPanel
{
    public static EndStageArenaPanel Create() => default!;

    public void Open(bool win) { }

    public void Close() { }
}
