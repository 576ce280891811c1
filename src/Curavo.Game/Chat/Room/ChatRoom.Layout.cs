/*
 * Builds the overlay's node tree and hands its parts to a new ChatRoom component. Create runs once
 * per overlay, while the other two methods are used again later: RebuildInput calls CreateInput to
 * replace the input line, and BuildEmojiButtons calls EmojiButtonTemplate, through
 * EmojiButtonPrefabs, for each emoji.
 */
namespace Curavo.Game.Chat.Room;

// A dark pane of lines growing up from the bottom; under it the input line and the emoji button, and over the button,
// when opened, a grid of emoji.
public sealed partial class ChatRoom
{
    public const float Width = 640;
    public const float Height = 360;

    private const float InputHeight = 64;
    private const float EmojiSize = 56;
    private const float LogBottom = InputHeight + Space.Medium;
    private const int EmojiColumns = 6;

    public static Node Create()
    {
        var panel = Kit.Grid("EmojiPanel", EmojiColumns, new Vector2(EmojiSize + Space.Small), Space.Tiny);
        // The negative offset is the panel's height plus one medium gap, so the panel opens above
        // the overlay's top edge.
        var emojiView = Kit.Panel("EmojiScrollView", Kit.Scroll("Emoji", panel, Axis.Vertical, out _).Stretched(Space.Medium))
            .BoxRight(0, -(3 * (EmojiSize + Space.Medium)) - Space.Medium, (EmojiColumns * (EmojiSize + Space.Large)) + Space.Huge, 3 * (EmojiSize + Space.Medium));
        // The text is aligned to the bottom, so when the log outgrows its pane the oldest lines
        // pass the top edge, where the mask cuts them off.
        var log = new Node("Log").With(new RectMask()).WithChildren(
            Kit.Label("ChatRoomText", TextStyle.Ticker.Wrapped.Aligned(TextAlign.BottomLeft), out var text).Stretched());
        // AddChat and AddTextSystem write position and colour tags, which would otherwise show as
        // text.
        text.RichText = true;
        // The emoji panel must stay the last child: RebuildInput puts the new input line at the
        // count less two, index 3 of five, just before it.
        var node = Kit.Stack(
                "ChatRoom",
                Kit.Fill("ChatBack", Palette.Scrim, Space.Radius, out var back).Stretched(),
                log.Stretched(Space.Medium, Space.Medium, Space.Medium, LogBottom),
                CreateInput(out var input),
                Kit.IconButton("EmojiButton", Sprites.At("Emoji/Monocle"), out var emojiButton, size: InputHeight)
                    .BoxRight(Space.Small, Height - InputHeight - Space.Small, InputHeight, InputHeight),
                emojiView)
            .Sized(Width, Height);
        return node.With(new ChatRoom
        {
            ChatRoomText = text,
            ChatRoomInput = input,
            // Flush with the pane's padding: the lines start where the input's text does.
            ChatMargin = 0,
            ChatBack = back,
            EmojiButton = emojiButton,
            EmojiScrollView = emojiView,
            EmojiPanel = panel,
            EmojiButtonPrefabs = EmojiButtonTemplate,
            AllEmojiSprite = [.. Assets.List("Sprites/Emoji").Select(path => Assets.Sprite(path)).OfType<Sprite>()],
        });
    }

    /// <summary>
    /// The three small gaps are those left of the input, between it and the emoji button, and right
    /// of the button.
    /// </summary>
    private static Node CreateInput(out TextField field) =>
        Kit.TextField("ChatRoomInput", Texts.Get("Multiplayer.Chat.Placeholder"), out field, maxLength: 200)
            .Box(Space.Small, Height - InputHeight - Space.Small, Width - InputHeight - (3 * Space.Small), InputHeight);

    /// <summary>
    /// BuildEmojiButtons looks up the child by the name "Icon" and gives it its picture.
    /// </summary>
    private static Node EmojiButtonTemplate() =>
        Kit.Stack("EmojiButton", Kit.Icon("Icon", null, EmojiSize, out _)).Sized(EmojiSize, EmojiSize).Clickable(out _);
}
