using Curavo.Game.Chat;

namespace Curavo.Game.Home.WorldChat;

/// <summary>One line of the world chat in a bubble: others' on the left, the player's own on the right in their colour.</summary>
public sealed partial class ChatScreenItem : GenericListItem
{
    public required Label Nickname { get; init; }

    public required Label Message { get; init; }

    public required LinearLayout HorizontalLayoutGroup { get; init; }

    public required Node PanelMessage { get; init; }

    public void UpdateInfo(ChatMessageEntry msg)
    {
        Nickname.Text = msg.UserID;
        Message.Text = msg.Message;

        // Rows come back from the pool, so every line sets both looks.
        Nickname.Color = msg.IsUser ? Color.Parse(ChatLines.ChatUserColor) : Palette.Respiratory;
        HorizontalLayoutGroup.Alignment = msg.IsUser ? Anchor.TopRight : Anchor.TopLeft;
    }
}
