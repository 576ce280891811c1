/*
 * Builds the node tree of one list card and hands its changeable parts to the card object attached
 * to the root. Create fixes the sizes and the constant texts; UpdateChallengeInfo and
 * UpdateOfflineEventInfo later write the labels and switch the panels through these properties.
 * The countdown and the opening-day panel occupy the same box in the caption, so those methods
 * turn one on and the other off. The tag and both panels start hidden.
 */
namespace Curavo.Game.Modes.Events;

// A tall card: the picture over its upper part, the tag ribbon across its corner, and a paper caption with the names,
// the countdown or the opening days, and the button.
public sealed partial class ChallengesEventListItem
{
    public const float Width = 420;
    /// <summary>
    /// ExtrasCardsScreen.CardRow sizes its list as this plus 40, so a taller card also makes the
    /// row taller.
    /// </summary>
    public const float Height = 780;

    private const float CaptionHeight = 330;
    /// <summary>
    /// Text width left once a Space.Large margin is taken from both sides of the caption.
    /// </summary>
    private const float Inner = Width - (2 * Space.Large);

    public required Label TagText { get; init; }

    public required Node TagPanel { get; init; }

    public required Label TitleText { get; init; }

    public required Label SubTitleText { get; init; }

    public required Image BackImage { get; init; }

    /// <summary>
    /// Create gives it the rewards text, and UpdateOfflineEventInfo replaces that just for a live
    /// event, so a new card for a coming or finished event keeps it.
    /// </summary>
    public required ResourceButton NavigateButton { get; init; }

    public required Node TimerPanel { get; init; }

    public required Node AvailableOnPanel { get; init; }

    public required Label TimerText { get; init; }

    /// <summary>
    /// A finished event puts its completed notice here and hides AvailableOnText below it.
    /// </summary>
    public required Label AvailableOnTitle { get; init; }

    public required Label AvailableOnText { get; init; }

    public static Node Create()
    {
        // The picture ends CaptionHeight - Space.Large above the card's foot, so it runs on behind
        // the top of the caption by Space.Large. In the caption the subtitle ends at 70 + 76 =
        // 146, just above the two panels, which span 152 to 152 + 64 = 216.
        var node = Kit.Stack(
                "ChallengesEventListItem",
                Kit.PictureCard("BackImage", null, out var picture).Stretched(0, 0, 0, CaptionHeight - Space.Large),
                Kit.Tag("TagPanel", "", Palette.Gold, out var tag, out _).Box(Space.Medium, Space.Medium, 200, 40).Hidden().As(out var tagPanel),
                Kit.Paper(
                        "Caption",
                        Kit.Label("TitleText", TextStyle.Title.OnPaper.Wrapped, out var title).Box(Space.Large, Space.Medium, Inner, 52),
                        Kit.Label("SubTitleText", TextStyle.Body.OnPaper.Wrapped, out var subtitle).Box(Space.Large, 70, Inner, 76),
                        Kit.Column(
                                "TimerPanel",
                                0,
                                Kit.Label("TimerTitle", TextStyle.Caption.OnPaper, Texts.Get("Homescreen.Events.Ending")),
                                Kit.Label("TimerText", TextStyle.SmallFigure.OnPaper, out var timer))
                            .Box(Space.Large, 152, Inner, 64)
                            .Hidden()
                            .As(out var timerPanel),
                        Kit.Column(
                                "AvailableOnPanel",
                                0,
                                Kit.Label("AvailableOnTitle", TextStyle.Caption.OnPaper, Texts.Get("Homescreen.Challenge.OpenOn"), out var openOnTitle),
                                // A date keeps its case: capitals would turn the Russian year's mark "г." into "Г.".
                                Kit.Label("AvailableOnText", TextStyle.Strong.Sized(20).OnPaper, out var openOn))
                            .Box(Space.Large, 152, Inner, 64)
                            .Hidden()
                            .As(out var openOnPanel),
                        Kit.PriceButton("NavigateButton", Texts.Get("Homescreen.Meta.Rewards").ToUpperInvariant(), ButtonKind.Primary, out var go).BandBottom(Space.Large, 80, Space.Large))
                    .BandBottom(0, CaptionHeight))
            .Sized(Width, Height);
        return node.With(new ChallengesEventListItem
        {
            TagText = tag,
            TagPanel = tagPanel,
            TitleText = title,
            SubTitleText = subtitle,
            BackImage = picture,
            NavigateButton = go,
            TimerPanel = timerPanel,
            AvailableOnPanel = openOnPanel,
            TimerText = timer,
            AvailableOnTitle = openOnTitle,
            AvailableOnText = openOn,
        });
    }
}
