/*
 * Builds the full-size blitz card and binds its parts to a BlitzListItem. The cover takes the
 * height left above the paper caption, and the caption holds two alternative blocks, the milestone
 * panel and the completed text. Bind is shared with CreatePlate, so both forms of the card are
 * driven by the same SetBlitz.
 */
namespace Curavo.Game.Modes.Blitz;

// The event's picture over a paper caption: title, milestone with its bar and score, the time left, and Go; the claim
// badge in the corner.
public sealed partial class BlitzListItem
{
    /// <summary>
    /// The featured doctor's card is sized from this width and height as well.
    /// </summary>
    public const float Width = 420;
    public const float Height = 760;

    private const float CaptionHeight = 330;

    /// <summary>
    /// Runs Create for a fresh tree; the out card can be discarded because With has already
    /// attached it to the node.
    /// </summary>
    public static NodeTemplate Template { get; } = new("BlitzListItem", () => Create(out _));

    public required Label CurrentMilestoneText { get; init; }

    public required Label MilestonePoint { get; init; }

    public required Label TimeLeftText { get; init; }

    /// <summary>
    /// Occupies 110 to 170 of the caption, inside the milestone panel's 96 to 206, so only one of
    /// the two may be active; SetBlitz switches them together.
    /// </summary>
    public required Node CompletedText { get; init; }

    /// <summary>
    /// Its rows end at 108 of its 110 height: the texts to 30, the bar from 40 to 60, the time from
    /// 76.
    /// </summary>
    public required Node MilestonesPanel { get; init; }

    public required ZKProgressBar MilestoneProgressBar { get; init; }

    public required GameNotification GameNotification { get; init; }

    public static Node Create(out BlitzListItem card)
    {
        var node = Kit.Stack(
            "BlitzListItem",
            Kit.PictureCard("Cover", null, out var cover).Stretched(0, 0, 0, CaptionHeight),
            Kit.Paper(
                    "Caption",
                    Kit.Label("Title", TextStyle.Title.OnPaper.Wrapped, out var title).Band(Space.Medium, 76, Space.Large),
                    Kit.Stack(
                            "MilestonesPanel",
                            Kit.Label("CurrentMilestone", TextStyle.Strong.OnPaper, out var milestone).Box(0, 0, 200, 30),
                            Kit.Label("MilestonePoint", TextStyle.SmallFigure.OnPaper.Right, out var points).BoxRight(0, 0, 170, 30),
                            Kit.Bar("MilestoneProgressBar", Palette.Gold, out var bar).Band(40, 20),
                            Kit.Row(
                                    "TimeLeft",
                                    Space.Tiny,
                                    Kit.Glyph("Timer", 26, Palette.Side).Themed(),
                                    Kit.Label("TimeLeftText", TextStyle.Strong.OnPaper, out var timeLeft).Sized(300, 30))
                                .Box(0, 76, 340, 32))
                        .Band(96, 110, Space.Large)
                        .As(out var milestones),
                    Kit.Label("CompletedText", TextStyle.Heading.OnPaper.Centered, Texts.Get("Homescreen.Blitz.Completed")).Band(110, 60, Space.Large).Hidden().As(out var completed),
                    Kit.PriceButton("Go", "", ButtonKind.Primary, out var go).BandBottom(Space.Large, 80, Space.Large))
                .BandBottom(0, CaptionHeight),
            Kit.Padlock(96).CenteredOn(Anchor.Center, 0, -80).Hidden().As(out var padlock),
            Kit.Notification(out var badge));
        node.Sized(Width, Height);
        card = Bind(title, go, padlock.Require<Image>(), cover, milestone, points, timeLeft, completed, milestones, bar, badge);
        return node.With(card);
    }

    /// <summary>
    /// Several neighbouring parameters share a type, such as milestone, points and timeLeft, so
    /// swapped arguments would still compile and put values in the wrong labels; keep the order at
    /// both calls.
    /// </summary>
    private static BlitzListItem Bind(
        Label title,
        ResourceButton go,
        Image padlock,
        Image cover,
        Label milestone,
        Label points,
        Label timeLeft,
        Node completed,
        Node milestones,
        ZKProgressBar bar,
        GameNotification badge) => new()
        {
            Title = title,
            Button = go,
            LockIcon = padlock,
            MainImage = cover,
            CurrentMilestoneText = milestone,
            MilestonePoint = points,
            TimeLeftText = timeLeft,
            CompletedText = completed,
            MilestonesPanel = milestones,
            MilestoneProgressBar = bar,
            GameNotification = badge,
        };
}
