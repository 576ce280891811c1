/*
 * Builds the gear screen's node tree and holds the references the rest of the class works with.
 * Create lays out three panels, collects their parts through out variables, and only then
 * constructs the screen, whose required properties need those parts. It connects the back and find
 * buttons once; the craft button gets its handler from ShowButton, as its job changes with the
 * selection. The position settings here are the resting point to which MoveToLevelOf brings the
 * selected node.
 */
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Ui.Paths;

namespace Curavo.Game.Doctors.Gear;

// The crafting tree on a wide panel with its back and craft buttons, the selected item's card on the right, and below it
// the doctors who could wear the same piece.
public sealed partial class GearScreen
{
    /// <summary>No piece adds more than a few stats; the item panel leaves the rest of the column to the doctors below.</summary>
    public const int StatRows = 4;
    private const float Top = Space.TopBarHeight + Space.Large;
    private const float TreeWidth = 1180;
    private const float TreeHeight = 900;
    /// <summary>
    /// The right column starts one gap after the tree panel, and InfoWidth is what remains of the
    /// frame up to the margin, so widening the tree narrows both panels on the right.
    /// </summary>
    private const float InfoX = Space.Margin + TreeWidth + Space.Large;
    private const float InfoWidth = Space.FrameWidth - InfoX - Space.Margin;
    /// <summary>
    /// The stats start 200 down and take 44 each, so four rows need 200 + 176 = 376 plus the bottom
    /// gap. Create repeats the 200 and 44 when it places the column, and the two must stay in step.
    /// </summary>
    private const float InfoHeight = 200 + (44 * StatRows) + Space.Large;
    /// <summary>
    /// Where the card strip starts inside its panel, leaving room above for the title.
    /// </summary>
    private const float DoctorsTop = 64;

    public static Vector2 GearSize { get; } = new(125, 125);

    // Rows stand further apart than tiles in a row, for the count under each tile and the lines between them.
    public static Vector2 GearDistance { get; } = new(50, 110);

    /// <summary>
    /// With StartGearY, the point in the container's parent where the selected node should come to
    /// rest; MoveToLevelOf subtracts the node's own position from it.
    /// </summary>
    public float StartGearX { get; init; }

    public float StartGearY { get; init; } = -125;

    /// <summary>
    /// Added while the back button is visible. It is negative, so -125 becomes -175.
    /// </summary>
    public float AddToStartGearYIfBackButton { get; init; } = -50;

    public required ChangeButtonColor ButtonChangeColor { get; init; }

    /// <summary>
    /// Holds cards lent by the roster, which RemoveCurrentVazavuv must give back before others are
    /// borrowed.
    /// </summary>
    public required Node VazavuvContainer { get; init; }

    /// <summary>The titled panel of the borrowed cards, shown only while there are some.</summary>
    public required Node DoctorsPanel { get; init; }

    public required Label CharacterLevelRequired { get; init; }

    public required Node GearsContainer { get; init; }

    /// <summary>
    /// One button for both crafting and equipping; ShowButton changes its text, colour, price and
    /// handler with the selected state.
    /// </summary>
    public required ResourceButton CraftAndEquipButton { get; init; }

    public required Label GearEquippedText { get; init; }

    public required ResourceButton GearBackButton { get; init; }

    /// <summary>
    /// In display order, because SetStats pairs the row at an index with the stat at the same
    /// index.
    /// </summary>
    public required List<GearStatRow> AllAttributes { get; init; }

    /// <summary>
    /// Created as an info view, so it shows the item with no count or stock state, whatever the
    /// selected slot shows.
    /// </summary>
    public required DoctorGearSlot InfoPanelGearSlot { get; init; }

    public required Label InfoPanelGearNameText { get; init; }

    public required ResourceButton InfoPanelFindButton { get; init; }

    public required PathManager PathManager { get; init; }

    public static Node Create()
    {
        // The path node is placed inside GearsContainer, so the connecting lines move with the
        // slots when the container shifts.
        var paths = PathManager.Create(Palette.Line, width: 5);
        // Filled by Stat as the column below runs through its rows, then handed to the screen as
        // AllAttributes. Running that sequence twice would add the rows twice.
        var rows = new List<GearStatRow>();
        var node = Kit.Screen(
            "GearScreen",
            Kit.Panel(
                    "TreePanel",
                    Kit.Stack("GearsContainer", paths.Node).Sized(TreeWidth, TreeHeight).At(Anchor.Top).As(out var gears),
                    Kit.PriceButton("GearBackButton", Texts.Get("Homescreen.Gear.Back"), ButtonKind.Utility, out var back).Box(Space.Large, Space.Large, 200, 64).Hidden(),
                    Kit.Label("CharacterLevelRequired", TextStyle.Strong.In(Palette.Alert).Centered, out var levelRequired).BandBottom(130, 32, Space.Large),
                    Kit.Label("GearEquippedText", TextStyle.Title.In(Palette.Good).Centered, Texts.Get("Homescreen.Meta.Equipped"), out var equipped).BandBottom(Space.Huge, 80, Space.Large).Hidden(),
                    Kit.PriceButton("CraftAndEquipButton", Texts.Get("Homescreen.Meta.Craft"), ButtonKind.Primary, out var craft).WithColorSets(out var colors).CenteredOn(Anchor.Bottom, 0, -70)
                        .AsTutorialObject("GearCraft", ZKTooltipPosition.TopMiddle))
                .Box(Space.Margin, Top, TreeWidth, TreeHeight),
            Kit.Panel(
                    "InfoPanel",
                    DoctorGearSlot.Create("InfoPanelGearSlot", DoctorGearSlotType.InfoView, 140, out var info).Box(Space.Large, Space.Large, 140, 140),
                    Kit.Label("InfoPanelGearNameText", TextStyle.Title.Wrapped, out var name).Box(190, Space.Large, InfoWidth - 190 - Space.Large, 90),
                    Kit.PriceButton("InfoPanelFindButton", Texts.Get("Homescreen.Meta.Find"), ButtonKind.Gold, out var find).Box(190, 110, 220, 64),
                    Kit.Column("Stats", 0, Enumerable.Range(0, StatRows).Select(index => Stat(index, rows))).Box(Space.Large, 200, InfoWidth - (2 * Space.Large), 44 * StatRows))
                .Box(InfoX, Top, InfoWidth, InfoHeight),
            Kit.TitledPanel(
                    "DoctorsPanel",
                    Texts.Get("Homescreen.Gear.OtherDoctors"),
                    Kit.Scroll("GearDoctorList", Kit.Row("VazavuvContainer", Space.Medium).Aligned(Anchor.Left).As(out var doctors), Axis.Horizontal, out var doctorStrip)
                        .Box(Space.Large, DoctorsTop, InfoWidth - (2 * Space.Large), (DoctorItem.Height * CardScale) + (2 * Space.Small)))
                .Box(InfoX, Top + InfoHeight + Space.Large, InfoWidth, TreeHeight - InfoHeight - Space.Large)
                .Hidden()
                .As(out var doctorsPanel));
        // At rest the strip shows whole cards, the last one not cut at its edge.
        doctorStrip.WholeItems = true;
        var screen = new GearScreen
        {
            ScreenName = ScreenName.Gear,
            ButtonChangeColor = colors,
            VazavuvContainer = doctors,
            DoctorsPanel = doctorsPanel,
            CharacterLevelRequired = levelRequired,
            GearsContainer = gears,
            CraftAndEquipButton = craft,
            GearEquippedText = equipped,
            GearBackButton = back,
            AllAttributes = rows,
            InfoPanelGearSlot = info,
            InfoPanelGearNameText = name,
            InfoPanelFindButton = find,
            PathManager = paths,
        };
        // Connected once per screen. The craft button is left out because ShowButton clears and
        // sets its listeners on each selection.
        back.OnClick += screen.GearBackButtonClicked;
        find.OnClick += screen.FindButtonClicked;
        return node.With(screen);
    }

    /// <summary>
    /// Returns the node for the layout and records the row object on the side, so one pass gives
    /// both the column and the list.
    /// </summary>
    private static Node Stat(int index, List<GearStatRow> rows)
    {
        var node = GearStatRow.Create("Stat" + index, out var row);
        rows.Add(row);
        return node;
    }
}
