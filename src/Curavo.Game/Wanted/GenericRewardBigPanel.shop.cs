/*
 * Sends the title and subtitle to the game's generic message; without a GameManager instance
 * nothing is shown.
 */
using Curavo.Game.App;

namespace Curavo.Game.Home.Kits;

public sealed partial class GenericRewardBigPanel : Component
{
    public static void Show(string title, string subTitle, List<RewardDataItem> rewards) =>
        GameManager.Instance?.ShowGenericMessage(title, subTitle, null, show: true);
}
