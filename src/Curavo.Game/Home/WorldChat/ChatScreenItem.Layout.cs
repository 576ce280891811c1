namespace Curavo.Game.Home.WorldChat;

// A row as wide as the list holding one bubble, which grows with the text that it wraps.
public sealed partial class ChatScreenItem
{
    private const float BubbleWidth = 1100;

    /// <summary>The rows are pooled under this template's name.</summary>
    public static NodeTemplate Template { get; } = new("ChatItem", Create);

    public static Node Create()
    {
        var bubble = Kit.Tile(
                "PanelMessage",
                Kit.Label("Nickname", TextStyle.Strong.Literal, out var nickname).Sized(height: 30),
                // Never smaller than the other lines: a word longer than the bubble breaks onto the next line instead,
                // since a player's 500 letters without a space otherwise shrank the whole line to a speck.
                Kit.Label("Message", TextStyle.Ticker.Literal.Wrapped.ShrinkingTo(1), out var message))
            .AsColumn(Space.Tiny)
            .Padded(Space.Large, Space.Medium)
            .Sized(BubbleWidth);
        var node = Kit.Row("ChatItem", 0, bubble).Aligned(Anchor.TopLeft);
        return node.With(new ChatScreenItem
        {
            Nickname = nickname,
            Message = message,
            HorizontalLayoutGroup = node.Require<LinearLayout>(),
            PanelMessage = bubble,
            Title = nickname,
        });
    }
}
