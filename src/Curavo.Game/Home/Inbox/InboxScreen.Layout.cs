/*
 * Builds the inbox screen's node tree and returns its root with the component attached. Create
 * gathers each control through an out variable while the tree is put together, then hands them to
 * the required properties, so the behaviour in the other half of the class works on typed
 * references instead of searching the tree. The empty label and the message window start hidden;
 * RefreshList and OnMessageClicked switch them on.
 */
namespace Curavo.Game.Home.Inbox;

// The two filters under the top bar, the list of messages below them; the window waits out of sight.
public sealed partial class InboxScreen
{
    private const float Top = Space.TopBarHeight + Space.Huge;
    private const float TabsHeight = 72;
    /// <summary>
    /// Create takes the list's height from what is left of the frame below this, less one margin,
    /// so a change to TabsHeight moves the list's top and keeps its bottom edge.
    /// </summary>
    private const float ListTop = Top + TabsHeight + Space.Large;

    public required GenericButton UnreadButton { get; init; }

    public required GenericButton ReadButton { get; init; }

    public required GenericList InboxItemListContainer { get; init; }

    public required GameNotification UnreadMessages { get; init; }

    public required InboxMessageWindow InboxMessageWindow { get; init; }

    /// <summary>Says that the filter lists nothing.</summary>
    public required Node Empty { get; init; }

    public static Node Create()
    {
        var rows = Kit.Column("Rows", Space.Medium);
        var unread = Kit.Button("UnreadButton", Text("Unread"), ButtonKind.Utility, out var unreadButton).Sized(280);
        unread.AddChild(Kit.Notification(out var badge));
        // The list makes its rows with InboxListItem.Create, and RefreshList casts each added row
        // to InboxListItem; a factory for another kind of row would break that cast.
        var node = Kit.Screen(
            "InboxScreen",
            Kit.Row(
                    "Filters",
                    Space.Medium,
                    unread,
                    Kit.Button("ReadButton", Text("Read"), ButtonKind.Utility, out var readButton).Sized(280))
                .Box(Space.Margin, Top, 640, TabsHeight),
            Kit.List("InboxItemListContainer", rows, Axis.Vertical, InboxListItem.Create, out var list)
                .Box(Space.Margin, ListTop, Space.FrameWidth - (2 * Space.Margin), Space.FrameHeight - ListTop - Space.Margin),
            Kit.Label("Empty", TextStyle.Heading.Muted.Centered, Text("Empty"))
                .Box(Space.Margin, ListTop + 200, Space.FrameWidth - (2 * Space.Margin), 60)
                .Hidden()
                .As(out var empty),
            InboxMessageWindow.Create(out var window).CenteredOn(Anchor.Center).Hidden());
        return node.With(new InboxScreen
        {
            ScreenName = ScreenName.Inbox,
            UnreadButton = unreadButton,
            ReadButton = readButton,
            InboxItemListContainer = list,
            UnreadMessages = badge,
            InboxMessageWindow = window,
            Empty = empty,
        });
    }

    /// <summary>
    /// Completes a short key: "Unread" is looked up as "Homescreen.Inbox.Unread".
    /// </summary>
    private static string Text(string key) => Texts.Get("Homescreen.Inbox." + key);
}
