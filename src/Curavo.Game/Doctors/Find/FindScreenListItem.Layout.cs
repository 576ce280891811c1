/*
 * Builds the node tree of a source card and hands its parts to the component, whose Display
 * methods then switch them on and off. Create serves as the row factory of the finder's list. The
 * picture and the reward panel share one box at the top, and the two footers share the bottom
 * edge, so the Display methods show one of each pair at a time. A new card starts with picture,
 * titles and navigate footer visible and the other optional parts hidden.
 */
namespace Curavo.Game.Doctors.Find;

// A tall card: the source's picture or its rewards on top, in up to two lines, two lines of title, and the footer that
// leads there.
public sealed partial class FindScreenListItem
{
    public const float Width = 380;
    /// <summary>
    /// The finder sizes its list from this height, so a change here also changes the list's box.
    /// </summary>
    public const float Height = 680;
    private const float PictureHeight = 250;
    /// <summary>
    /// The width left for the texts once both side margins are taken off.
    /// </summary>
    private const float Inner = Width - (2 * Space.Large);

    public required Label TitleText { get; init; }

    public required Label SubTitleText { get; init; }

    public required Label TimerText { get; init; }

    public required Image BackImage { get; init; }

    public required Node LockedIcon { get; init; }

    public required Node PlayFooter { get; init; }

    public required Node NavigateFooter { get; init; }

    public required ResourceButton NavigateButton { get; init; }

    public required ResourceButton PlayButton { get; init; }

    public required ResourceButton AutoWinButton { get; init; }

    public required Node RewardPanel { get; init; }

    public required Node RewardListContent { get; init; }

    /// <summary>
    /// Lies inside RewardPanel, so making it active has no visible effect while that panel is
    /// hidden.
    /// </summary>
    public required MedalPanel ScorePanel { get; init; }

    public required RewardListItem SupplieRewardListItem { get; init; }

    public required Node KitPanel { get; init; }

    public required Image KitImage { get; init; }

    public required Image KitFragmentImage { get; init; }

    public static Node Create()
    {
        // The parts stand at fixed offsets that follow PictureHeight: title from 282 to 346,
        // subtitle from 350 to 380, timer from 390 to 422, supplies tile centred on 480. A taller
        // picture pushes them all down towards the footers, because the card's Height does not
        // grow with it.
        var node = Kit.Panel(
            "FindScreenListItem",
            Kit.PictureCard("BackImage", null, out var back).Box(Space.Medium, Space.Medium, Width - (2 * Space.Medium), PictureHeight),
            Kit.Padlock().CenteredOn(Anchor.Top, 0, Space.Medium + (PictureHeight / 2)).Hidden().As(out var locked),
            Kit.Well(
                    "RewardPanel",
                    Kit.Medals("ScorePanel", 44, out var score).CenteredOn(Anchor.Top, 0, 40),
                    RewardFlow().Aligned(Anchor.Center).CenteredOn(Anchor.Center, 0, 30).Sized(Width - 48, 156).As(out var rewards))
                .Box(Space.Medium, Space.Medium, Width - (2 * Space.Medium), PictureHeight)
                .Hidden(),
            Kit.Label("TitleText", TextStyle.Heading.Wrapped, out var title).Box(Space.Large, PictureHeight + 32, Inner, 64),
            Kit.Stack("SubTitle", Kit.Label("SubTitleText", TextStyle.Caption, out var subtitle).Stretched()).Box(Space.Large, PictureHeight + 100, Inner, 30),
            Kit.Label("TimerText", TextStyle.SmallFigure.Gold, out var timer).Box(Space.Large, PictureHeight + 140, Inner, 32).Hidden(),
            Kit.Reward("SupplieRewardListItem", 100, out var supply).CenteredOn(Anchor.Top, 0, PictureHeight + 230).Hidden(),
            Kit.Row(
                    "PlayFooter",
                    Space.Small,
                    Kit.PriceButton("PlayButton", "", ButtonKind.Primary, out var play, stacked: true).Sized(166),
                    Kit.PriceButton("AutoWinButton", Texts.Get("Homescreen.AutoWinPanel.AutoWin1X"), ButtonKind.Gold, out var autoWin, stacked: true).Sized(158))
                .BandBottom(Space.Large, 124, Space.Large)
                .Hidden(),
            Kit.PriceButton("NavigateButton", "", ButtonKind.Primary, out var navigate).BandBottom(Space.Large, 80, Space.Large).As(out var navigateFooter),
            Kit.Stack(
                    "KitPanel",
                    Kit.Icon("KitImage", null, 120, out var kitImage),
                    Kit.Icon("KitFragmentImage", null, 48, out var fragment).CenteredOn(Anchor.BottomRight))
                .Box(Space.Large, Space.Large, 120, 120)
                .Hidden());
        // PlayFooter, RewardPanel and KitPanel are found as the parents of a child, so the play
        // button, the medals and the kit image must stay direct children of those containers. With
        // a wrapper in between, the Display methods would toggle the wrapper and leave the rest of
        // the container as it is.
        var item = new FindScreenListItem
        {
            TitleText = title,
            SubTitleText = subtitle,
            TimerText = timer,
            BackImage = back,
            LockedIcon = locked,
            PlayFooter = play.Node.Parent!,
            NavigateFooter = navigateFooter,
            NavigateButton = navigate,
            PlayButton = play,
            AutoWinButton = autoWin,
            RewardPanel = score.Node.Parent!,
            RewardListContent = rewards,
            ScorePanel = score,
            SupplieRewardListItem = supply,
            KitPanel = kitImage.Node.Parent!,
            KitImage = kitImage,
            KitFragmentImage = fragment,
        };
        // The size is given twice, once for the node itself and once as the preferred size that a
        // layout reads, and the two have to agree.
        return node.Sized(Width, Height).With(new LayoutElement { PreferredWidth = Width, PreferredHeight = Height }).With(item);
    }

    // The lines stand apart by more than the tiles' gaps, so that a tile's badge and its progress bar, which stand out
    // of its square, keep off the tiles of the next line; and the tiles of a line stand apart by what a badge's overhang
    // and the next tile's once-only star need between them, four small tiles still to a line.
    private const float TileGap = 22;

    /// <summary>
    /// The panel gives this flow a width of 332. Four tiles of 64 with three gaps of 22 take 322
    /// and fit, while a fifth would need 408. At the full size of 80, three tiles take 284 and a
    /// fourth would need 386. Two lines of small tiles leave 28 of the height of 156 for the gap
    /// between them.
    /// </summary>
    private static Node RewardFlow() =>
        Kit.Stack("RewardListContent").With(new FlowLayout { Spacing = new Vector2(TileGap, Space.Large) });
}
