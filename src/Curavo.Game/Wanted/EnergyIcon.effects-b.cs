/*
 * Create puts the icon on a new node named after the type; SetState changes nothing.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class EnergyIcon
{
    public static EnergyIcon Create() => new Node(nameof(EnergyIcon)).Add(new EnergyIcon());

    public void SetState(bool available, bool force, float duration, bool playSound)
    {
    }
}
