/*
 * OnInitReady keeps no handlers, so Init does not announce when it is done. The other methods have
 * no effect, in any order.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class VazavuvStageManager
{
    public event Action? OnInitReady { add { } remove { } }

    public void Init(IReadOnlyList<SquadDoctorInfo> allVazavuvInMission) { }

    public void StartCardManager() { }

    public void UpdateCooldownForItems(StackPanel panel, float speed) { }

    public void ReorderSquad() { }

    public void SetVazavuVelected(Doctor doctor) { }

    public void Unpause() { }

    public void Dispose() { }
}
