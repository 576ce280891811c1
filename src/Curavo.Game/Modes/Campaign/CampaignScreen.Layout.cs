using Curavo.Game.Modes.Squads;
using Curavo.Game.Ui.Paths;

namespace Curavo.Game.Modes.Campaign;

// The chapter tabs over the map on the left, whose road of mission nodes scrolls sideways; on the right a panel with
// the chosen mission, its opponents and rewards, and auto-win above Fight.
public sealed partial class CampaignScreen
{
    private const int MostNodes = 10;
    private const float NodeStep = 190;

    /// <summary>
    /// The first node and the last stand clear of the edges' fades, badge and all, where the map begins and ends: a
    /// badge is 232 wide, and the first one showed half faded under the left edge.
    /// </summary>
    private const float EndRoom = EdgeFadeWidth + 130;
    private const float MapWidth = (2 * EndRoom) + ((MostNodes - 1) * NodeStep);
    private const float MapHeight = 820;
    private const float PanelX = 1392;

    /// <summary>
    /// The chart behind the map follows the scroll with its middle from -99 to 684 right of the point it hangs from; from
    /// this point and this wide, it fills the frame at every scroll, where from the left edge it stopped short of the
    /// right one.
    /// </summary>
    private const float BackdropAnchor = 640;

    /// <summary>The chart and the fades at its edges reach from under the top bar to the window's foot.</summary>
    private const float ChartTop = 92;
    private const float ChartHeight = 1080 - ChartTop;
    private const float BackdropWidth = 2800;

    /// <summary>The map's missions scroll out of sight at the window's edge under a fade this wide, not cut off there.</summary>
    private const float EdgeFadeWidth = 120;
    private const int RewardSize = 80;

    /// <summary>Room above and right of each reward for the badges on its corner, clear of the title and the panel's rim.</summary>
    private const float BadgeRoom = 14;

    private static readonly float[] NodeHeights = [300, 560, 360, 600, 320, 560, 300, 600, 340, 560];

    public required Label AttemptText { get; init; }

    public required Label OpponentPower { get; init; }

    public required Node OpponentList { get; init; }

    public required Node CurrentMissionPanel { get; init; }

    public required Label CurrentMissionText { get; init; }

    public required GenericButton AutoWin { get; init; }

    public required ResourceButton FightButton { get; init; }

    public required Node ChapterItemContainer { get; init; }

    public required Node RewardItemContainer { get; init; }

    public required List<MissionListItem> AllMissionListItem { get; init; }

    public required PathManager PathManager { get; init; }

    public required Image Background { get; init; }

    public required Node MapContent { get; init; }

    public required Node MapViewport { get; init; }

    public required AutoWinPanel AutoWinPanel { get; init; }

    public static Node Create()
    {
        var path = PathManager.Create(Palette.Gold.WithAlpha(0.7f), width: 8, curved: true, dotSpacing: 22);
        var nodes = new List<MissionListItem>();
        var map = Kit.Stack("MissionItemContainer", path.Node.Stretched()).Sized(MapWidth, MapHeight);
        foreach (var index in Enumerable.Range(0, MostNodes))
        {
            map.AddChild(MissionListItem.Create(index + 1, out var mission)
                .CenteredOn(Anchor.TopLeft, EndRoom + (index * NodeStep), NodeHeights[index]));
            nodes.Add(mission);
        }

        var content = Kit.Stack("Content", map.Stretched()).Sized(MapWidth, MapHeight);
        var scroll = Kit.Scroll("Map", content, Axis.Horizontal, out _).Box(0, 108, PanelX - Space.Medium, MapHeight + 40);
        AutoWinPanel.Create(out var autoWinPanel).Detach();
        var rewards = Kit.Flow("RewardItemContainer", Space.Small);
        var flow = rewards.Get<FlowLayout>()!;
        (flow.Padding, flow.Spacing) = (new Borders(0, BadgeRoom, BadgeRoom, 0), new Vector2(Space.Small, BadgeRoom + Space.Small));

        var node = Kit.Screen(
            "CampaignScreen",
            new Node("Backdrop", Kit.Picture("Background", null, out var background).Sized(BackdropWidth, ChartHeight).CenteredOn(Anchor.Left).Untouchable())
                .Box(BackdropAnchor, ChartTop, 0, ChartHeight),
            scroll,
            MapEdge("MapEdgeLeft", 0, 0),
            MapEdge("MapEdgeRight", PanelX - Space.Medium - EdgeFadeWidth, 180),
            Kit.Row("ChapterItemContainer", Space.Medium).Box(Space.Margin, 116, 900, 96).As(out var chapters),
            Kit.Panel(
                    "CampaignScreenRightPanel",
                    Kit.Stack(
                            "CurrentMissionPanel",
                            Kit.Label("CurrentMissionText", TextStyle.Heading.Wrapped, out var missionText).Stretched())
                        .Band(Space.Large, 70, Space.Large)
                        .Hidden()
                        .As(out var missionPanel),
                    Kit.Label("Opponents", TextStyle.Section, Texts.Get("Homescreen.CampaignScreen.Opponents")).Band(104, 30, Space.Large),
                    Kit.Row("Power", Space.Small, Kit.Glyph("Power", 30, Palette.Gold), Kit.Label("OpponentPower", TextStyle.Figure.Gold, out var power).Sized(160, 36))
                        .BoxRight(Space.Large, 100, 200, 36),
                    Kit.Flow("OpponentList", Space.Small).Band(142, 180, Space.Large).As(out var opponents),
                    Kit.Label("Rewards", TextStyle.Section, Texts.Get("Homescreen.Mission.PossibleRewards")).Band(336, 30, Space.Large),
                    rewards.Band(374, 264, Space.Large),
                    Kit.Label("AttemptText", TextStyle.Tag.Gold.Centered, out var attempts).BandBottom(244, 30, Space.Large).Hidden(),
                    Kit.Stack("AutoWinArea", Kit.Button("AutoWin", Texts.Get("Homescreen.CampaignScreen.AutoWin"), ButtonKind.Gold, out var autoWin).Stretched())
                        .BandBottom(152, 80, Space.Large),
                    Kit.PriceButton("FightButton", Texts.Get("Homescreen.Mission.FightButton"), ButtonKind.Primary, out var fight)
                        .BandBottom(Space.Large, 110, Space.Large))
                .Box(PanelX, 116, Space.FrameWidth - PanelX - Space.Margin, 932));
        var screen = new CampaignScreen
        {
            ScreenName = ScreenName.Campaign,
            AttemptText = attempts,
            OpponentPower = power,
            OpponentList = opponents,
            CurrentMissionPanel = missionPanel,
            CurrentMissionText = missionText,
            AutoWin = autoWin,
            FightButton = fight,
            ChapterItemContainer = chapters,
            RewardItemContainer = rewards,
            AllMissionListItem = nodes,
            PathManager = path,
            Background = background,
            MapContent = content,
            MapViewport = scroll,
            AutoWinPanel = autoWinPanel,
        };
        // Pointed at from its left: from above, the arrow lay over auto-win.
        fight.Node.AsTutorialObject("CampaignScreenFightButton", ZKTooltipPosition.LeftMiddle);
        fight.OnClick += screen.LoadClicked;
        autoWin.OnClick += screen.AutoWinClicked;
        return node.With(screen);
    }

    // Turned half round, the fade darkens towards the map's right edge instead of its left.
    private static Node MapEdge(string name, float x, float angle) =>
        new Node(name) { Angle = angle }
            .With(new Image { Sprite = Ornaments.EdgeFade, Color = Palette.Well })
            .With(new LayoutExemption { Reason = "the map's edge fades out what scrolls under it, badges and names alike" })
            .Box(x, ChartTop, EdgeFadeWidth, ChartHeight)
            .Untouchable();
}
