/*
 * Keeps the disease node the user last selected; DeselectAllVazavuv does not clear it.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class VazavuvStageManager
{
    public HealthConditionNodeBase2D? LastUserSelectedDisease { get; set; }

    public void DeselectAllVazavuv()
    {
    }
}
