/*
 * SetFindItem accepts an item and an amount and keeps neither.
 */
using Curavo.Game.Home;

namespace Curavo.Game.Doctors.Find;

public sealed partial class FindScreen : ScreenBase
{
    public static FindScreen? Instance { get; private set; }

    public void SetFindItem(Consumable item, int quantityNeeded)
    {
    }
}
