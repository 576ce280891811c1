namespace Curavo.Game.Modes.Events;

// The event cards side by side under the top bar, scrolling sideways when there are more than fit.
public sealed partial class EventScreen
{
    public static Node Create()
    {
        var node = Kit.Screen("EventScreen", CardRow(out var list, out var scroll));
        return node.With(new EventScreen { ScreenName = ScreenName.Event, ContentList = list, ScrollRect = scroll });
    }
}
