/*
 * Builds the featured events panel as a node tree and ties its parts to the component that fills
 * them. Create gathers the labels, nodes, picture and button through out variables while the tree
 * is built, hands them to a new panel and attaches that panel to the returned node. The node
 * starts hidden and its tag and timer texts are filled later: SetFeaturedItems switches it on when
 * there are items, and DisplayItem writes the texts.
 */
namespace Curavo.Game.Home;

// Over the events card's cover: the event's picture, and a plate at its foot with the tag, the name and the countdown.
public sealed partial class MainScreenFeaturedItemsPanel
{
    public required Label TagText { get; init; }

    public required Node TagPanel { get; init; }

    public required Node TimerPanel { get; init; }

    public required Label TimerText { get; init; }

    public required Label TimerTitle { get; init; }

    public required Label Title { get; init; }

    public required Image MainImage { get; init; }

    public required GenericButton Button { get; init; }

    /// <summary>
    /// The caller places the returned node and feeds the panel. Inner boxes are cut from width: at
    /// 400 the title and timer get 352 and the tag 368.
    /// </summary>
    public static Node Create(float width, out MainScreenFeaturedItemsPanel panel)
    {
        var node = Kit.Stack(
                "FeaturedItems",
                Kit.PictureCard("MainImage", null, out var picture).Stretched(),
                Kit.Tag("Tag", "", Palette.Gold, out var tag, out _).Box(Space.Medium, Space.Medium, width - 32, 36).As(out var tagPanel),
                Kit.Panel(
                        "Plate",
                        Kit.Label("Title", TextStyle.Heading.Wrapped, out var title).Box(Space.Medium, Space.Small, width - 48, 64),
                        Kit.Column(
                                "Timer",
                                0,
                                Kit.Label("TimerTitle", TextStyle.Caption, out var timerTitle),
                                Kit.Label("Time", TextStyle.SmallFigure.In(Palette.Gold), out var time))
                            .Box(Space.Medium, 76, width - 48, 56)
                            .As(out var timer))
                    .BandBottom(Space.Small, 140, Space.Small))
            .Clickable(out var button)
            .Hidden();
        // The out variables hold their parts only once the whole tree expression has run, so the
        // panel is made after it.
        panel = new MainScreenFeaturedItemsPanel
        {
            TagText = tag,
            TagPanel = tagPanel,
            TimerPanel = timer,
            TimerText = time,
            TimerTitle = timerTitle,
            Title = title,
            MainImage = picture,
            Button = button,
        };
        return node.With(panel);
    }
}
