using Curavo.Game.Doctors.Gear;

namespace Curavo.Game.Doctors.Roster;

// A portrait card with the stars over its foot, the name and figures below, six gear marks and the shard bar.
public sealed partial class DoctorItem
{
    public const float Width = 280;
    public const float Height = 392;

    // The picture ends above the stars, which ran across the faces when they lay over its foot.
    private const float PortraitHeight = 176;
    private const float GearSize = 38;

    /// <summary>
    /// The height of the card in the squad pickers, which hide its gear and shards: the name has two lines there and
    /// the figures go below them.
    /// </summary>
    public const float CompactHeight = 340;

    /// <summary>The height of the compact card that keeps a row for the shard bar under its figures.</summary>
    public const float CompactHeightWithShards = CompactHeight + ShardRow;

    // The squad pickers show the card at three quarters of its size: the level and power under the name are set larger
    // than the smallest type, the level ("Уровень 30") takes most of the row, and a long name takes a second line there
    // rather than shrink, so that all three stay readable.
    private const float FigureSize = 25;
    private const float ShardRow = 32;
    private const float ShardTop = 358;
    private const float NameTop = 240;
    private const float NameHeight = 34;
    private const float FiguresTop = 278;
    private const float CompactFiguresTop = 306;

    // Just under the stars, for the two lines a long name may take.
    private const float CompactNameTop = 232;

    // A name of two lines closes its lines up a little, so that it stands clear of the level under it.
    private const float CompactNameSpacing = 0.85f;
    private const float FigureHeight = 30;

    private float leastNameSize;

    public required Label DoctorName { get; init; }

    public required Label DoctorLevel { get; init; }

    public required Label DoctorPowerText { get; init; }

    public required Image DoctorImage { get; init; }

    public required Image TextShadow { get; init; }

    public required Label DoctorRessources { get; init; }

    public required ZKProgressBar DoctorRessourcesProgressBar { get; init; }

    /// <summary>A label on a recruitable doctor; it takes no clicks of its own.</summary>
    public required GenericButton ButtonRecruit { get; init; }

    public required Image DoctorFindShadow { get; init; }

    public required Image DoctorFindImage { get; init; }

    public required Label DoctorFindText { get; init; }

    public required List<DoctorGearSlot> AllGearSlot { get; init; }

    public required Stars Stars { get; init; }

    public required Node BlitzPanel { get; init; }

    public required Label BlitzTimer { get; init; }

    public required Label BlitzCredits { get; init; }

    public static Node Create(out DoctorItem item)
    {
        var slots = new List<DoctorGearSlot>();
        var gear = Enumerable.Range(0, Doctor.GearSlotCount).Select(slot =>
        {
            var node = DoctorGearSlot.Create("Gear" + slot, DoctorGearSlotType.SmallView, GearSize, out var tile, slot);
            slots.Add(tile);
            return node;
        });
        var node = Kit.Panel(
                "DoctorItem",
                Kit.Picture("Portrait", null, out var portrait, Space.Radius).Box(Space.Small, Space.Small, Width - 16, PortraitHeight),
                Kit.Fill("Shadow", Palette.Ink.WithAlpha(0.55f), Space.SmallRadius, out var shadow).Box(Space.Small, PortraitHeight + Space.Small, Width - 16, 48),
                Kit.Stars("Stars", 30, out var stars).Box(Space.Small, PortraitHeight + Space.Medium, Width - 16, 36),
                Kit.Fill("FindShadow", Palette.Scrim, Space.Radius, out var findShadow).Box(Space.Small, Space.Small, Width - 16, PortraitHeight),
                Kit.Icon("FindIcon", Sprites.Glyph("Search"), 64, out var findIcon, Palette.Muted).Box((Width - 64) / 2, 56, 64, 64),
                Kit.Label("FindText", TextStyle.Tag.Centered.In(Palette.Muted), Texts.Get("Homescreen.DoctorItem.Find"), out var findText)
                    .Box(Space.Small, 128, Width - 16, 30),
                Kit.Label("Name", TextStyle.Heading.Centered, out var name).Band(NameTop, NameHeight, Space.Small),
                Kit.Label("Level", TextStyle.Caption.Sized(FigureSize), out var level),
                Kit.Label("Power", TextStyle.SmallFigure.Sized(FigureSize).Gold.Right, out var power),
                Kit.Row("Gear", Space.Tiny, gear).Aligned(Anchor.Center).Band(312, GearSize, Space.Medium),
                Kit.Bar("Shards", Palette.Rarity(4), out var shards),
                Kit.Label("ShardCount", TextStyle.SmallFigure.Centered.OverArt, out var shardCount),
                // Worn as a tag, not a button: the card itself answers the click and opens the doctor screen, where
                // the recruiting is paid for.
                new Node("Recruit", Kit.Tag("Tag", "", Palette.Good, out var recruitText, out _).Stretched())
                    .With(TagButton(recruitText), out var recruit).Untouchable().Box(48, 292, Width - 96, 44).Hidden(),
                BlitzPanelOf(out var blitzPanel, out var blitzTimer, out var blitzCredits))
            .Sized(Width, Height);
        item = new DoctorItem
        {
            DoctorName = name,
            DoctorLevel = level,
            DoctorPowerText = power,
            DoctorImage = portrait,
            TextShadow = shadow,
            DoctorRessources = shardCount,
            DoctorRessourcesProgressBar = shards,
            ButtonRecruit = recruit,
            DoctorFindShadow = findShadow,
            DoctorFindImage = findIcon,
            DoctorFindText = findText,
            AllGearSlot = slots,
            Stars = stars,
            BlitzPanel = blitzPanel,
            BlitzTimer = blitzTimer,
            BlitzCredits = blitzCredits,
        };
        item.leastNameSize = name.MinFontSize;
        node.Add(item);
        item.Compact(false);
        return node;
    }

    /// <summary>
    /// Cuts the card to its part above the gear for a picker that shows it smaller: the name may take two lines, no
    /// smaller than the figures, and the figures go under them, with the shard bar under those if
    /// <paramref name="shardRow"/>. False gives the roster's card back.
    /// </summary>
    public void Compact(bool compact, bool shardRow = false)
    {
        Node.Sized(Width, !compact ? Height : shardRow ? CompactHeightWithShards : CompactHeight);
        var shards = compact ? CompactFiguresTop + FigureHeight + Space.Tiny : ShardTop;
        DoctorRessourcesProgressBar.Node.Band(shards, 22, Space.Medium);
        DoctorRessources.Node.Band(shards - 2, 26, Space.Medium);
        if (compact)
            DoctorName.Node.Band(CompactNameTop, CompactFiguresTop - CompactNameTop, Space.Small);
        else
            DoctorName.Node.Band(NameTop, NameHeight, Space.Small);
        DoctorName.Wrap = compact;
        DoctorName.LineSpacing = compact ? CompactNameSpacing : 1;
        DoctorName.MinFontSize = compact ? FigureSize : leastNameSize;
        var figures = compact ? CompactFiguresTop : FiguresTop;
        DoctorLevel.Node.Box(Space.Medium, figures, 150, FigureHeight);
        DoctorPowerText.Node.BoxRight(Space.Medium, figures, 96, FigureHeight);
    }

    // The tag lies under the button's node, which has no face of its own to tint; the text keeps the tag's colour, where
    // a button that takes no clicks would grey it.
    private static GenericButton TagButton(Label text) => new()
    {
        ButtonText = text,
        TextColor = text.Color,
        TextOverColor = text.Color,
        DisabledTextColor = text.Color,
    };

    private static Node BlitzPanelOf(out Node panel, out Label timer, out Label credits) => Kit.Well(
            "BlitzPanel",
            Kit.Icon(Sprites.Glyph("Timer"), 28, Palette.Gold).Box(Space.Small, 12, 28, 28),
            Kit.Label("Timer", TextStyle.SmallFigure, out timer).Box(44, 10, 110, 32),
            Kit.Icon(Sprites.Goods("BlitzCredits"), 32).BoxRight(70, 10, 32, 32),
            Kit.Label("Credits", TextStyle.SmallFigure.Right, out credits).BoxRight(Space.Small, 10, 60, 32))
        .Box(Space.Medium, 128, Width - 32, 52)
        .Hidden()
        .As(out panel);
}
