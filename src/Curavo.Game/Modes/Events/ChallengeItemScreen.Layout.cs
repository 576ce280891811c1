namespace Curavo.Game.Modes.Events;

// The mission cards side by side under the top bar, scrolling sideways when there are more than fit.
public sealed partial class ChallengeItemScreen
{
    public required GenericList ContentList { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public static Node Create()
    {
        var node = Kit.Screen("ChallengeItemScreen", MissionRow(out var list, out var scroll));
        return node.With(new ChallengeItemScreen { ScreenName = ScreenName.ChallengeItem, ContentList = list, ScrollRect = scroll });
    }

    /// <summary>The row of mission cards that both mission screens show.</summary>
    internal static Node MissionRow(out GenericList list, out ScrollView scroll)
    {
        var cards = Kit.Row("ContentList", Space.Medium).Aligned(Anchor.Center);
        var node = Kit.List("Missions", cards, Axis.Horizontal, ChallengesEventMissionItem.Create, out list)
            .Place(Space.Margin, 132, Space.FrameWidth - (2 * Space.Margin), ChallengesEventMissionItem.Height + 48, Pin.Wide);
        scroll = node.Require<ScrollView>();
        return node;
    }
}
