/*
 * Builds the event's mission screen from the row that ChallengeItemScreen lays out, keeping the
 * list and scroll view that RefreshList fills and rewinds.
 */
namespace Curavo.Game.Modes.Events;

// The same row of mission cards as a challenge's.
public sealed partial class EventItemScreen
{
    public required GenericList ContentList { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public static Node Create()
    {
        var node = Kit.Screen("EventItemScreen", ChallengeItemScreen.MissionRow(out var list, out var scroll));
        return node.With(new EventItemScreen { ScreenName = ScreenName.EventItem, ContentList = list, ScrollRect = scroll });
    }
}
