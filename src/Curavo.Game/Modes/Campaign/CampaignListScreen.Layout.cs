using Curavo.Game.Home.Objectives;

namespace Curavo.Game.Modes.Campaign;

// The campaign cards side by side under the top bar, scrolling sideways when there are more than fit; under them the
// daily objective that leads a newcomer on.
public sealed partial class CampaignListScreen
{
    public required Node CampaignListContainer { get; init; }

    public required DailyObjectiveWidget DailyObjectiveWidget { get; init; }

    public static Node Create()
    {
        var cards = Kit.Row("CampaignListContainer", Space.Huge).Aligned(Anchor.Center);
        var node = Kit.Screen(
            "CampaignListScreen",
            Kit.Scroll("Campaigns", cards, Axis.Horizontal, out _).Place(Space.Margin, 150, Space.FrameWidth - (2 * Space.Margin), CampaignListItem.Height + 40, Pin.Wide),
            DailyObjectiveWidget.Create("DailyObjectiveWidget", 720, out var objective).Box(Space.Margin + Space.Small, 968, 720, 70));
        return node.With(new CampaignListScreen { ScreenName = ScreenName.CampaignList, CampaignListContainer = cards, DailyObjectiveWidget = objective });
    }
}
