namespace Curavo.Game.Modes.Events;

// The event cards side by side under the top bar, scrolling sideways when there are more than fit.
public sealed partial class EventScreen
{
    public required GenericList ContentList { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public static Node Create()
    {
        var node = Kit.Screen("EventScreen", CardRow(out var list, out var scroll));
        return node.With(new EventScreen { ScreenName = ScreenName.Event, ContentList = list, ScrollRect = scroll });
    }

    /// <summary>The row of list cards that both list screens show.</summary>
    internal static Node CardRow(out GenericList list, out ScrollView scroll)
    {
        var cards = Kit.Row("ContentList", Space.Huge).Aligned(Anchor.Center);
        var node = Kit.List("Extras", cards, Axis.Horizontal, ChallengesEventListItem.Create, out list)
            .Place(Space.Margin, 150, Space.FrameWidth - (2 * Space.Margin), ChallengesEventListItem.Height + 40, Pin.Wide);
        scroll = node.Require<ScrollView>();
        return node;
    }
}
