/*
 * Holds the current kit, null until assigned from outside; SetKitData does not change it.
 */
namespace Curavo.Game.Home.Kits;

public sealed partial class OrbChamberScreen : ScreenBase
{
    public static OrbChamberScreen? Instance { get; private set; }

    public KitData? currentKitData { get; set; }

    public void SetKitData()
    {
    }
}
