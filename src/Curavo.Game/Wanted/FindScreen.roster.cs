/*
 * Holds the item being looked for and the amount needed; SetFindItem replaces both together, so
 * the pair describes one request.
 */
using Curavo.Game.Home;

namespace Curavo.Game.Doctors.Find;

public sealed partial class FindScreen : ScreenBase
{
    public static FindScreen? Instance { get; private set; }

    public Consumable? currentFindItem { get; private set; }

    public int quantityRequired { get; private set; }

    public void SetFindItem(Consumable item, int quantityNeeded) => (currentFindItem, quantityRequired) = (item, quantityNeeded);
}
