namespace Curavo.Game.Modes.Blitz;

// The hub's short form of the card: a plate at the foot of the blitz tile's cover, with the live contest's name, its
// milestone with its score under it, each on a row of its own so that no language cuts them, the time left and Go.
// The picture and the padlock are the tile's own.
public sealed partial class BlitzListItem
{
    public const float PlateHeight = 202;
    private const float RowHeight = 26;

    /// <summary>The plate of the live contest, <paramref name="width"/> wide, for a tile with this cover and padlock.</summary>
    public static Node CreatePlate(float width, Image cover, Image padlock, out BlitzListItem card)
    {
        var inner = width - (2 * Space.Medium);
        var node = Kit.Panel(
                "BlitzMilestonePanel",
                Kit.Label("Title", TextStyle.Strong.Wrapped, out var title).Box(Space.Medium, Space.Small, inner, 30),
                Kit.Stack(
                        "MilestonesPanel",
                        Kit.Label("CurrentMilestone", TextStyle.Caption, out var milestone).Box(0, 0, inner, RowHeight),
                        Kit.Label("MilestonePoint", TextStyle.SmallFigure.Right, out var points).Box(0, RowHeight, inner, RowHeight),
                        Kit.Bar("MilestoneProgressBar", Palette.Gold, out var bar).Band((2 * RowHeight) + 4, 12),
                        Kit.Row(
                                "TimeLeft",
                                Space.Tiny,
                                Kit.Glyph("Timer", 22, Palette.Gold),
                                Kit.Label("TimeLeftText", TextStyle.SmallFigure.In(Palette.Gold), out var timeLeft).Sized(inner - 26, RowHeight))
                            .Box(0, (2 * RowHeight) + 22, inner, RowHeight))
                    .Box(Space.Medium, 40, inner, (3 * RowHeight) + 24)
                    .As(out var milestones),
                Kit.Label("CompletedText", TextStyle.Strong.Centered, Texts.Get("Homescreen.Blitz.Completed")).Box(Space.Medium, 56, inner, 40).Hidden().As(out var completed),
                Kit.PriceButton("Go", Texts.Get("Homescreen.Blitz.Go").ToUpperInvariant(), ButtonKind.Primary, out var go).Sized(height: 48).BandBottom(Space.Small, 48, Space.Medium),
                Kit.Notification(out var badge))
            .Sized(width, PlateHeight);
        card = Bind(title, go, padlock, cover, milestone, points, timeLeft, completed, milestones, bar, badge);
        return node.With(card);
    }
}
