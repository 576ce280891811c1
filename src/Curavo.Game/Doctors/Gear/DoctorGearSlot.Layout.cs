/*
 * Builds a gear tile for the different views from one method, with the slot type deciding the
 * extras. The craft and info views get a count under the socket, the craft view an arrow below
 * that, and the doctor view a find icon and label; the matching properties stay null for the other
 * types. Marks, ring, arrow and find parts start hidden. The tile also carries a PathElement with
 * one anchor for incoming and one for outgoing lines.
 */
using Curavo.Game.Ui.Paths;

namespace Curavo.Game.Doctors.Gear;

// The gear socket, the ring of the selected tile, the marks in its corners and the count or find label under it.
public sealed partial class DoctorGearSlot
{
    private const float MarkShare = 0.32f;
    private const float InfoHeight = 34;
    private const float FindHeight = 32;

    public required DoctorGearSlotType GearSlotType { get; init; }

    public required GearCollectable GearCollectable { get; init; }

    /// <summary>
    /// The same image as the icon of GearCollectable, so a change through either shows in both.
    /// </summary>
    public required Image GearImage { get; init; }

    public required Image GearSelectionImage { get; init; }

    public required Image CheckSign { get; init; }

    public required Image PlusSign { get; init; }

    /// <summary>
    /// Null unless the type is CraftView or InfoView, so code shared by the views has to check it.
    /// </summary>
    public Label? InfoText { get; init; }

    public Label? FindText { get; init; }

    public Image? FindImage { get; init; }

    public Image? BottomArrow { get; init; }

    public Image? CraftImage { get; init; }

    public required PathElement PathElement { get; init; }

    /// <summary>A tile of a view; the crafting tree's and the item panel's have the count under the socket.</summary>
    public static Node Create(string name, DoctorGearSlotType type, float size, out DoctorGearSlot slot, int slotNumber = 0)
    {
        // Rounded to whole units: a tile of 90 gives 28.8 and so a mark of 29.
        var mark = MathF.Round(size * MarkShare);
        var withInfo = type is DoctorGearSlotType.CraftView or DoctorGearSlotType.InfoView;
        // The ring's box reaches 8 past the socket on each side, so a tile of 100 has one of 116.
        // A corner mark is centred a quarter of its size inside both edges and so sticks out by
        // another quarter: 8 for a mark of 32. PlusSign and CheckSign take the same corner and
        // would cover each other if both were shown.
        var node = Kit.Stack(
            name,
            Kit.Stack("Selection", Kit.Ring(Palette.Gold, out var ring, Plates.SocketRadius(size) + 6, 5).Hidden()).Box(-8, -8, size + 16, size + 16),
            Kit.GearFrame("Gear", size, out var gear).Box(0, 0, size, size),
            Kit.Mark("PlusSign", ShapeKind.Disc, mark, Palette.Side, Sprites.Glyph("Plus"), out var plus, out _).Themed().CenteredOn(Anchor.TopRight, -mark / 4, mark / 4).Hidden(),
            Kit.Mark("CheckSign", ShapeKind.Disc, mark, Palette.Good, Sprites.Glyph("Tick"), out var check, out _).CenteredOn(Anchor.TopRight, -mark / 4, mark / 4).Hidden(),
            Kit.Mark("CraftImage", ShapeKind.Disc, mark, Palette.Gold, Sprites.Glyph("ArrowUp"), out var craft, out _).CenteredOn(Anchor.TopLeft, mark / 4, mark / 4).Hidden());
        Label? info = null;
        Label? find = null;
        Image? findImage = null;
        Image? arrow = null;
        if (withInfo)
        {
            // Starts left of the tile and ends equally far to its right, so the count stays
            // centred and may be wider than the socket.
            node.AddChild(Kit.Label("InfoText", TextStyle.SmallFigure.Centered, out info).Box(-Space.Large, size + Space.Tiny, size + (2 * Space.Large), InfoHeight));
        }

        if (type == DoctorGearSlotType.CraftView)
        {
            // The top of the arrow lies 34 under the socket, the height of the count. For a mark
            // of 32 its centre is at 50.
            node.AddChild(Kit.Icon("BottomArrow", Sprites.Glyph("Down"), mark, out arrow, Palette.Muted).CenteredOn(Anchor.Bottom, 0, InfoHeight + (mark / 2)).Hidden());
        }

        if (type == DoctorGearSlotType.DoctorView)
        {
            node.AddChild(Kit.Icon("FindImage", null, size * 0.6f, out findImage).CenteredOn(Anchor.Center, 0, -Space.Small).Hidden());
            // The pill is hidden, not the label in it, so activating FindText alone does not show
            // it. Its height is fixed and its width follows the text.
            node.AddChild(Kit.Pill("Find", Kit.Label("FindText", TextStyle.Tag, Texts.Get("Homescreen.Meta.Find"), out find))
                .Sized(height: FindHeight).Fitted(height: false).CenteredOn(Anchor.Bottom).Hidden());
        }

        // Made ahead of the slot because it is used twice: the slot refers to it, and the node
        // carries it as a component.
        var path = new PathElement();
        slot = new DoctorGearSlot
        {
            GearSlotType = type,
            Slot = slotNumber,
            GearCollectable = gear,
            GearImage = gear.Icon,
            GearSelectionImage = ring,
            CheckSign = check,
            PlusSign = plus,
            CraftImage = craft,
            InfoText = info,
            FindText = find,
            FindImage = findImage,
            BottomArrow = arrow,
            PathElement = path,
            IconColor = Palette.Line,
            DisabledIconColor = Palette.Disabled,
        };
        // Has to follow the creation of the slot, which is the click target.
        node.Sized(size, size).Clickable(slot, Plates.SocketRadius(size)).With(path);
        // Anchors are fractions of the tile, with 0 at the bottom and negative values below it. On
        // a tile of 136 the count's height of 34 alone puts the outgoing anchor a quarter of a
        // tile under the socket. The division needs a size above zero.
        path.AddAnchor(PathAnchorType.In, Anchor.Top);
        // A line leaves from under the count, so that it never crosses the figures.
        path.AddAnchor(PathAnchorType.Out, withInfo ? new Vector2(0.5f, -(InfoHeight + Space.Tiny) / size) : Anchor.Bottom);
        // Takes back the touch handling that was set above for all types.
        if (type == DoctorGearSlotType.SmallView)
            node.Untouchable();
        return node;
    }
}
