/*
 * Composes a complete doctor screen out of kit calls, with fixed figures in place of game data.
 * Build nests the results of the helper methods, each of which returns one finished node, and
 * places them by hand in a left column, a middle stage and a right column. Where a widget needs a
 * value or a state, the kit call hands it back through an out parameter, and the helper sets it
 * before returning the node. Nothing is kept between calls except the fixed list of systems.
 */
using Curavo.Engine;
using Curavo.Game.Ui;
using Curavo.Game.Ui.Goods;
using Curavo.Game.Ui.Widgets;

namespace Curavo.Tools.Sample;

/// <summary>A whole screen made from the kit and nothing else, with made-up figures.</summary>
public sealed class KitScreenPage : ISamplePage
{
    /// <summary>
    /// Mastery makes one row for each entry, in this order.
    /// </summary>
    private static readonly SystemName[] Systems =
    [
        SystemName.Circulatory, SystemName.Respiratory, SystemName.Nervous, SystemName.Digestive, SystemName.Muscular, SystemName.Skeletal,
    ];

    public string Name => "KitScreen";

    /// <summary>
    /// Both side columns share the same edges. On the left, 132 + 300 = 432, then 454 + 194 = 648,
    /// then 668 + 382 = 1050; on the right, 132 + 516 = 648 and again 668 + 382 = 1050. Changing
    /// one panel's height means moving those below it and checking the other side.
    /// </summary>
    public void Build(Node page) => page.AddChild(Kit.Screen(
        "Doctor",
        Kit.Backdrop(),
        Stage(),
        TopBar(),
        Record().Place(32, 132, 488, 300, Pin.Left),
        Attributes().Place(32, 454, 488, 194, Pin.Left),
        Mastery().Place(32, 668, 488, 382, Pin.Left),
        Kit.TitledPanel("Abilities", "Abilities", Ability("Second dose", 3).Band(66, 208, 18), Ability("Bad air", 2).Band(286, 208, 18))
            .Place(1402, 132, 486, 516, Pin.Right),
        NextStar().Place(1402, 668, 486, 382, Pin.Right)));

    private static Node TopBar() => Kit.TopBar(
        "TopBar",
        Kit.IconButton("Back", Sprites.Glyph("Back"), out _).Box(32, 16, 84, 64),
        Kit.Row("Title", Space.Medium, Kit.Label("Name", TextStyle.Title, "Doctors"), Kit.Label("Count", TextStyle.Body.Muted, "7 of 24"))
            .Box(136, 24, 600, 48),
        Kit.Row("Wallet", Space.Large, Counter(ConsumableType.Gold, "128K"), Counter(ConsumableType.Gems, "1,240"))
            .Aligned(Anchor.Right).BoxRight(120, 22, 800, 52),
        Kit.IconButton("Settings", Sprites.Glyph("Settings"), out _).BoxRight(32, 16, 64, 64));

    /// <summary>
    /// The picture is looked up by the enum member's own name, so a type shown here needs a goods
    /// sprite of that name.
    /// </summary>
    private static Node Counter(ConsumableType type, string amount)
    {
        var node = Kit.Counter(type, out var counter);
        counter.ConsumableImage.Sprite = Sprites.Goods(type.ToString());
        counter.ConsumableAmountText.Text = amount;
        return node;
    }

    /// <summary>
    /// Everything is centred by hand on x = 960: the portrait at 600 + 720 / 2, the rank pill at
    /// 766 + 388 / 2 and the tier panel at 690 + 540 / 2. The gear columns have their centres at
    /// 612 and 1308, each 348 from that middle. The slots are 4 wider than the gear frames and so
    /// start 2 further left to share those centres.
    /// </summary>
    private static Node Stage()
    {
        var stage = Kit.Screen(
            "Stage",
            Kit.Glow(Palette.Violet.WithAlpha(0.8f), 1000),
            Kit.Rays(Palette.Text.WithAlpha(0.08f), 1100).Spinning(60),
            Kit.Icon(Sprites.At("Portraits/Full/Styx"), 720).Place(600, 210, 720, 720),
            Kit.Pill("Rank", Kit.Stars("Stars", 48, out var stars)).Place(766, 118, 388, 68),
            Kit.RarityFrame("Gear1", 124, 3, Sprites.Emblem("Blitz"), out _).Place(550, 284, 124, 124),
            Kit.RarityFrame("Gear2", 124, 2, Sprites.Emblem("Objectives"), out _).Place(550, 468, 124, 124),
            Kit.RarityFrame("Gear3", 124, 4, Sprites.Emblem("Find"), out _).Place(1246, 284, 124, 124),
            Kit.RarityFrame("Gear4", 124, 5, Sprites.Emblem("Crown"), out _).Place(1246, 468, 124, 124),
            Slot("Equip", Palette.Kill).Place(548, 650, 128, 128),
            Slot("Find", Palette.Muted).Place(1244, 650, 128, 128),
            Kit.Panel(
                "Tier",
                Kit.Label("Title", TextStyle.Heading, "Gear tier 4").Box(24, 12, 280, 34),
                Kit.Label("Count", TextStyle.Caption, "4 of 6 equipped").Box(24, 46, 280, 28),
                Kit.Button("Upgrade", "Upgrade", ButtonKind.Gold, out var upgrade, Sprites.Glyph("Lock")).BoxRight(14, 13, 220, 62))
                .Place(690, 962, 540, 88));
        // The stars and the button are created inside the nested call above, so their state can
        // only be set once that whole expression has run.
        stars.NumOfStarsOn = 4;
        upgrade.SetEnabled(false);
        return stage;
    }

    /// <summary>
    /// The text serves as the slot's name and as the lettering of its tag, and the one colour goes
    /// to both. The gift icon is made in the same expression and then locked.
    /// </summary>
    private static Node Slot(string text, Color color)
    {
        var slot = Kit.EmptySlot(text, 128, 128, color, out _)
            .WithChildren(Kit.Icon("Icon", Sprites.Emblem("Gift"), 76, out var icon), Kit.Tag("Tag", text, color).CenteredOn(Anchor.Bottom));
        icon.SetLocked(true);
        return slot;
    }

    /// <summary>
    /// The rows are stacked by hand, each starting below the end of the last: 28 + 60 = 88 before
    /// 96, 96 + 36 = 132 before 144, 144 + 32 = 176 before 188. The level sits on the left and the
    /// power on the right at equal heights, 198 for the titles and 226 for the figures.
    /// </summary>
    private static Node Record() => Kit.Clipboard(
        "Record",
        Kit.Label("Name", TextStyle.Hero.OnPaper, "Dr. Styx").Band(28, 60, Space.Large),
        Kit.Row("Tags", 12, Kit.Tag("Rarity", "Epic", Palette.Rarity(4)), Kit.Tag("Origin", "Spiritual", Palette.PaperLip))
            .Band(96, 36, Space.Large),
        Kit.Label("Story", TextStyle.Body.Muted.OnPaper, "Struck off twice. Framed both letters.").Band(144, 32, Space.Large),
        Kit.DashedDivider().Band(188, 2, Space.Large),
        Kit.Label("LevelTitle", TextStyle.Body.Muted.OnPaper, "Level").Box(24, 198, 100, 28),
        Kit.Label("Level", TextStyle.BigFigure.OnPaper, "12").Box(24, 226, 80, 52),
        Bar(Palette.Kill, 70).Box(106, 248, 170, 24),
        Kit.Label("PowerTitle", TextStyle.Body.Muted.OnPaper.Right, "Power").BoxRight(24, 198, 100, 28),
        Kit.Label("Power", TextStyle.BigFigure.In(Palette.Violet).Right, "3,120").BoxRight(24, 226, 170, 52));

    private static Node Attributes() => Kit.TitledPanel(
        "Attributes",
        "Attributes",
        Kit.IconButton("Help", Sprites.Glyph("Info"), out _, size: 44).BoxRight(18, 14, 44, 44),
        Kit.Row("Values", Space.Small, Attribute(1, "Health", 1460), Attribute(2, "Knowledge", 312), Attribute(3, "Impact", 488))
            .Band(68, 106, 20));

    /// <summary>
    /// The number only picks the theme icon, so 1 gives Icons-Val1. The height of 106 equals that
    /// of the band that holds the row in Attributes, and the two should change together.
    /// </summary>
    private static Node Attribute(int number, string name, int value) => Kit.Well(
        name,
        Kit.Icon(Sprites.FromTheme($"Icons-Val{number}"), 32, Palette.Gold).Box(10, 20, 32, 32),
        Kit.Label("Value", TextStyle.Figure.Right, Texts.Number(value)).Band(18, 36, 46, 12),
        Kit.Label("Name", TextStyle.Body.Muted.Centered, name).BandBottom(10, 30)).Sized(144, 106);

    /// <summary>
    /// Hexagon, name and factor have fixed widths of 46, 136 and 76, and the bar grows into what is
    /// left, so the bars line up from row to row.
    /// </summary>
    private static Node Mastery() => Kit.TitledPanel(
        "Mastery",
        "System mastery",
        Kit.Column("Systems", Space.Tiny, Systems.Select(system => Kit.Row(
            system.ToString(),
            12,
            Kit.SystemHexagon(system, 46),
            Kit.Label("Name", TextStyle.Strong, system.ToString()).Sized(width: 136),
            Bar(Palette.Of(system), 60).Sized(height: 20).Grow(),
            Kit.Label("Factor", TextStyle.SmallFigure.Muted.Right, "x1.00").Sized(width: 76)).Sized(height: 48)))
            .Stretched(22, 62, 24, 12));

    private static Node Ability(string name, int level)
    {
        var node = Kit.Well(
            name,
            Kit.Socket("Icon", 104, Palette.Kill, Sprites.Glyph("Skull"), out _, out _).Box(18, 18, 104, 104),
            Kit.Label("Name", TextStyle.Heading, name).Band(20, 36, 144, 16),
            Kit.Label("Level", TextStyle.Body.Muted, $"Level {level} of 6").Band(60, 30, 144, 90),
            Kit.Pips("Pips", 6, Palette.Kill, out var pips).Box(144, 98, 198, 12),
            Kit.IconButton("Upgrade", Sprites.Glyph("ArrowUp"), out var upgrade, ButtonKind.Gold).BoxRight(18, 62, 60, 60),
            Kit.Label("Text", TextStyle.Paragraph, "Deals 140 damage to a disease, then 60 to the one beside it.").Stretched(16, 138, 60, 8));
        // Six pips share a scale of 0 to 100, so level 3 gives 50 and level 2 about 33.3. The
        // float literal keeps the fraction, which whole-number division would drop.
        pips.SetValue(100f * level / 6);
        // Of the two sample abilities, level 3 gets a live upgrade button and level 2 a disabled
        // one, so both looks are on the screen.
        upgrade.SetEnabled(level > 2);
        return node;
    }

    /// <summary>
    /// The bar is full at 100 to agree with the 80 / 80 beside it; the two are set separately, so a
    /// change to one needs a change to the other. Price and badge are filled in afterwards through
    /// the widgets handed back.
    /// </summary>
    private static Node NextStar()
    {
        var node = Kit.TitledPanel(
            "NextStar",
            "Next star",
            Kit.Icon(Sprites.Shard("Styx-Shard"), 96).Box(16, 60, 96, 96),
            Kit.Label("Title", TextStyle.Body.Muted, "Shards").Box(124, 74, 160, 32),
            Kit.Label("Shards", TextStyle.Figure.Right, "80 / 80").BoxRight(22, 72, 180, 36),
            Bar(Palette.Rarity(4), 100).Band(112, 28, 122, 20),
            Kit.PriceButton("RankUp", "Rank up", ButtonKind.Primary, out var rankUp).Band(172, 94, 20),
            Kit.Button("Train", "Train", ButtonKind.Gold, out _, Sprites.Glyph("Power")).Band(282, 84, 20)
                .WithChildren(Kit.Notification(out var badge)));
        rankUp.SetResource(Sprites.Goods("Gold"), Texts.Number(20000));
        badge.SetNotification(true, 0);
        return node;
    }

    /// <summary>
    /// The value is on a scale where 100 is full. The out widget is set here so that callers can
    /// use the result inside a nested expression.
    /// </summary>
    private static Node Bar(Color color, float value)
    {
        var node = Kit.Bar("Bar", color, out var bar);
        bar.SetValue(value);
        return node;
    }
}
