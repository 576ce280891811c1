/*
 * Create returns null, and neither Open nor Close has an effect.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class EndStageBlitzPanel
{
    public static EndStageBlitzPanel Create() => default!;

    public void Open(bool win) { }

    public void Close() { }
}
