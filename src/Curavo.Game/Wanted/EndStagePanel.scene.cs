/*
 * Create returns null; Open keeps no reference to the rewards it receives.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class EndStagePanel
{
    public static EndStagePanel Create() => default!;

    public void Open(List<RewardDataItem> rewards) { }

    public void Close() { }
}
