/*
 * Builds the inbox row as one clickable tile and returns its node with the component already
 * attached, its labels and envelope bound for SetMessage to fill.
 */
namespace Curavo.Game.Home.Inbox;

// The envelope, the subject over the body's first line, and the date on the right.
public sealed partial class InboxListItem
{
    public const float Width = 1760;
    private const float Height = 120;

    public static Node Create()
    {
        // The envelope, 80 wide and centred at 64, ends at 104, so both texts start clear of it at
        // 128.
        var node = Kit.Tile(
                nameof(InboxListItem),
                Kit.Icon("Envelope", Sprites.Emblem("Inbox"), 80, out var envelope).CenteredOn(Anchor.Left, 64),
                Kit.Label("Title", TextStyle.Name.Literal, out var title).Box(128, 20, 1300, 36),
                Kit.Label("Message", TextStyle.Body.Muted.Literal, out var message).Box(128, 64, 1300, 32),
                Kit.Label("DateText", TextStyle.Caption.Right, out var date).BoxRight(Space.Huge, 20, 260, 32))
            .Sized(Width, Height)
            .Clickable(out _);
        return node.With(new InboxListItem { Title = title, Message = message, DateText = date, Envelope = envelope });
    }
}
