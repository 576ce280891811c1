namespace Curavo.Game.Home.Objectives;

// The objectives down the left; on the right a clipboard with the narrator, the selected one's rewards, the button and the reset.
public sealed partial class ObjectiveScreen
{
    private const float Top = Space.TopBarHeight + Space.Huge;
    // Room for the chosen row, which stands wider than the others, rim and all.
    private const float ListWidth = (ObjectiveListItem.Width * ObjectiveListItem.SelectedScale) + Space.Large;
    private const float SideLeft = Space.Margin + ListWidth + Space.Huge;
    private const float SideWidth = Space.FrameWidth - SideLeft - Space.Margin;
    private const float Height = Space.FrameHeight - Top - Space.Margin;

    // The ward's narrator hands out the day's work; a doctor's portrait is found by the doctor's id.
    private const string Narrator = "Styx";

    public required GenericList ContentList { get; init; }

    public required Node PanelReward { get; init; }

    public required Label RefreshInText { get; init; }

    /// <summary>The countdown's pill, hidden while no reset is ahead.</summary>
    public required Node RefreshIn { get; init; }

    public required Image DoctorImage { get; init; }

    public required GenericButton ClaimButton { get; init; }

    /// <summary>Says that today's objectives are all claimed.</summary>
    public required Node Empty { get; init; }

    public static Node Create()
    {
        var rows = Kit.Column("Rows", Space.Medium);
        var node = Kit.Screen(
            "ObjectiveScreen",
            Kit.List("ContentList", rows, Axis.Vertical, ObjectiveListItem.Create, out var list).Box(Space.Margin, Top, ListWidth, Height),
            Kit.Label("Empty", TextStyle.Heading.Muted.Centered, Text("Empty")).Box(Space.Margin, Top + 200, ListWidth, 60).Hidden().As(out var empty),
            Kit.Clipboard(
                    "RewardPanel",
                    Kit.Picture("DoctorImage", Sprites.Doctor(Narrator), out var doctor).Box((SideWidth - 300) / 2, 56, 300, 300),
                    Kit.DashedDivider().Band(380, 2, Space.Huge, Space.Huge),
                    Kit.Label("Rewards", TextStyle.Heading.OnPaper.Centered, Text("Rewards")).Band(404, 36, Space.Huge, Space.Huge),
                    Kit.Row("PanelReward", Space.Medium).Aligned(Anchor.Center).Band(456, 96, Space.Huge, Space.Huge).As(out var rewards),
                    Kit.Button("ClaimButton", "", ButtonKind.Gold, out var claim).Box((SideWidth - 320) / 2, 590, 320, 88)
                        .AsTutorialObject("DailyObjectiveGo", ZKTooltipPosition.LeftMiddle),
                    Kit.Column(
                            "RefreshIn",
                            Space.Tiny,
                            Kit.Label("Caption", TextStyle.Caption.OnPaper.Centered, Text("RefreshIn")),
                            Kit.Pill("Clock", Kit.Glyph("Timer", 24, Palette.Gold), Kit.Label("RefreshInText", TextStyle.SmallFigure.Gold, out var refresh)))
                        .Aligned(Anchor.Center)
                        .BandBottom(Space.Huge, 84, Space.Huge, Space.Huge)
                        .As(out var refreshIn))
                .Box(SideLeft, Top + Space.Medium, SideWidth, Height - Space.Medium));
        // Below: above it are the rewards that the arrow would hide.
        claim.Node.AsTutorialObject("DailyObjectiveGo", ZKTooltipPosition.BottomMiddle);
        return node.With(new ObjectiveScreen
        {
            ScreenName = ScreenName.Objective,
            ContentList = list,
            PanelReward = rewards,
            RefreshInText = refresh,
            RefreshIn = refreshIn,
            DoctorImage = doctor,
            ClaimButton = claim,
            Empty = empty,
        });
    }

    private static string Text(string key) => Texts.Get("Homescreen.Objective." + key);
}
