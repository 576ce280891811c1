/*
 * RemoveAllVazavuv returns at once and removes nothing.
 */
namespace Curavo.Game.BattleScene.Vazavuv;

public sealed partial class VazavuvBridge
{
    public void RemoveAllVazavuv() { }
}
