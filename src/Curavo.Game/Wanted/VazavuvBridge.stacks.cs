/*
 * LoadVazavuv returns null and does not invoke its callback, so nothing may wait on it.
 * RefreshAbilities and RemoveDoctor leave the card unchanged.
 */
namespace Curavo.Game.BattleScene.Vazavuv;

public sealed partial class VazavuvBridge
{
    public StackInfo CreateCardInfoFromDoctor(Doctor doctor) => default!;

    public void RefreshAbilities(Doctor doctor, StackInfo cardInfo) { }

    public string LoadVazavuv(List<StackInfo> cards, Action<List<StackInfo>> callback) => default!;

    public void RemoveDoctor(StackInfo card, bool destroy, bool removeCount) { }
}
