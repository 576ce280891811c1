/*
 * SetSelectedSystemByName returns at once and records no selection.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class StagePanel
{
    public void SetSelectedSystemByName(SystemName system)
    {
    }
}
