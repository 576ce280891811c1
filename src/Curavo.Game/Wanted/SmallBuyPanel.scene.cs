/*
 * Create returns null; ManualUpdate and Dispose have no effect.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class SmallBuyPanel
{
    public static SmallBuyPanel Create() => default!;

    public void ManualUpdate() { }

    public void Dispose() { }
}
