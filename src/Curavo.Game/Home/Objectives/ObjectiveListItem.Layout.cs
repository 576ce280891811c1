namespace Curavo.Game.Home.Objectives;

// A clipboard, the title over what to do, and on the right the count or the green tick.
public sealed partial class ObjectiveListItem
{
    public const float Width = 1040;

    /// <summary>How much wider the chosen row stands than the others.</summary>
    public const float SelectedScale = 1.05f;
    private const float Height = 128;

    public static Node Create()
    {
        var node = Kit.Tile(
                nameof(ObjectiveListItem),
                Kit.Icon(Sprites.Emblem("Objectives"), 80).CenteredOn(Anchor.Left, 64),
                Kit.Label("TitleText", TextStyle.Heading, out var title).Box(128, 22, 720, 36),
                Kit.Label("MessageText", TextStyle.Body.Muted, out var message).Box(128, 68, 720, 34),
                Kit.Label("CountText", TextStyle.Figure.Right, out var count).BoxRight(Space.Huge, 40, 160, 48),
                Kit.Shape("ImageCompleted", ShapeKind.Disc, 64, Palette.Good, Kit.Glyph("Tick", 36, Palette.Ink))
                    .CenteredOn(Anchor.Right, -72)
                    .Hidden()
                    .As(out var completed),
                Kit.Ring(Palette.Gold, out _).Hidden().As(out var selection))
            .Sized(Width, Height)
            .Clickable(out _);
        return node.With(new ObjectiveListItem
        {
            TitleText = title,
            MessageText = message,
            CountText = count,
            ImageCompleted = completed,
            Selection = selection,
            Title = title,
        });
    }
}
