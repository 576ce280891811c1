/*
 * Places the chat screen's controls and binds them to a new component. The tab and status line are
 * measured down from the top bar, the input row up from the bottom edge, and the history takes the
 * height left between them. Create attaches no handlers; the component does that itself in
 * OnCreate.
 */
namespace Curavo.Game.Home.WorldChat;

// The channel's tab and the connection over the history; along the bottom the field and the send button.
public sealed partial class ChatScreen
{
    private const float Top = Space.TopBarHeight + Space.Huge;
    private const float TabsHeight = 72;
    private const float InputHeight = 80;
    /// <summary>
    /// Moves with Top and TabsHeight, so a taller tab shortens the history instead of overlapping
    /// it.
    /// </summary>
    private const float ListTop = Top + TabsHeight + Space.Large;
    private const float Width = Space.FrameWidth - (2 * Space.Margin);
    private const float InputTop = Space.FrameHeight - Space.Margin - InputHeight;

    // The server lets no longer line through.
    private const int ChatInputLimit = 500;

    public required GenericButton ChatButton { get; init; }

    public required GenericList ChatList { get; init; }

    public required TextField ChatInputField { get; init; }

    public required GenericButton GlobalChatButton { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required Label StatusDebug { get; init; }

    public static Node Create()
    {
        var rows = Kit.Column("Rows", Space.Medium);
        var list = Kit.List("ChatList", rows, Axis.Vertical, null, out var chatList);
        // The history stops one Space.Large above the input row. In that row the field gives up
        // 300 of the width and the send button takes 280 from the right margin, which leaves a gap
        // of 20.
        var node = Kit.Screen(
            "ChatScreen",
            Kit.Button("GlobalChatButton", Text("World"), ButtonKind.Utility, out var global, Sprites.Glyph("Chat")).Box(Space.Margin, Top, 280, TabsHeight),
            Kit.Label("StatusDebug", TextStyle.Caption.Right, out var status).BoxRight(Space.Margin, Top + 20, 400, 32),
            Kit.Well("History", list.Stretched(Space.Medium)).Box(Space.Margin, ListTop, Width, InputTop - ListTop - Space.Large),
            Kit.TextField("ChatInputField", Text("Placeholder"), out var input, ChatInputLimit).Box(Space.Margin, InputTop, Width - 300, InputHeight),
            Kit.Button("ChatButton", Text("Send"), ButtonKind.Primary, out var send).BoxRight(Space.Margin, InputTop, 280, InputHeight));
        return node.With(new ChatScreen
        {
            ScreenName = ScreenName.Chat,
            ChatButton = send,
            ChatList = chatList,
            ChatInputField = input,
            GlobalChatButton = global,
            ScrollRect = list.Require<ScrollView>(),
            StatusDebug = status,
        });
    }

    private static string Text(string key) => Texts.Get("Homescreen.Chat." + key);
}
