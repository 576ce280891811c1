/*
 * Builds the node tree of the ability screen and ties its widgets to the component that drives
 * them. Create makes the fixed parts, catches each widget in a variable while the tree is built,
 * and hands them to the required properties of a new AbilityScreen. The level rows are not made
 * there, since their number comes from the game data; Init calls MakeLevelRows for them. Each row
 * joins both the LevelList column and AllLevelItems, in the same order, and the screen relies on
 * that order when it pairs row and level by index.
 */
using Curavo.Game.Home;

namespace Curavo.Game.Doctors.Abilities;

// Inside the over-canvas frame: the ability on the left, its levels in the middle, the selected level on the right, and
// the banner across that greets an upgrade.
public sealed partial class AbilityScreen
{
    /// <summary>
    /// The three columns share this top edge and the size below. With left edges at 80, 680 and
    /// 1280 and a width of 560, a gap of 40 stays between neighbours, so a change of ColumnWidth
    /// needs new left edges in Create.
    /// </summary>
    private const float Top = 200;
    private const float ColumnWidth = 560;
    private const float ColumnHeight = 800;
    /// <summary>
    /// Seven rows take 784 of the column's 800 units, which leaves 16 for the spacing between them.
    /// </summary>
    private const float RowHeight = 112;
    /// <summary>
    /// Upper limit of what the turn row can show: a cost of 400 energy at 100 a mark still shows
    /// three marks.
    /// </summary>
    private const int TurnMarks = 3;

    /// <summary>
    /// Carries two figures at once: the number of visible marks is the energy cost, the number of
    /// lit ones the starting turn. ShowFigures sets both by index.
    /// </summary>
    public required List<AbilityTurnMark> AbilityTurn { get; init; }

    public required Label AbilityLevel { get; init; }

    public required Label AbilityDescription { get; init; }

    public required Image AbilityImage { get; init; }

    public required Image AbilityLockedImage { get; init; }

    public required StackUICharacterAbilityButton AbilityButton { get; init; }

    public required Label AbilitySelectedLevelTitle { get; init; }

    public required Label AbilitySelectedLevelDescription { get; init; }

    /// <summary>
    /// Holds whichever status applies, not just "unlocked": ShowStatus also writes here that a gear
    /// tier is required or that the doctor is not recruited.
    /// </summary>
    public required Label AbilitySelectedLevelUnlocked { get; init; }

    public required Image AbilitySelectedLevelAlreadyUnlockedImage { get; init; }

    public required ResourceButton AbilitySelectedLevelButton { get; init; }

    /// <summary>
    /// The row at index i shows the level at index i of the current ability. Rows beyond that
    /// ability's levels are hidden and kept for a longer one.
    /// </summary>
    public required List<AbilityLevelItem> AllLevelItems { get; init; }

    /// <summary>
    /// Must stay a direct child of the "Material" row: ShowMaterial switches this image's parent to
    /// hide picture and quantity together.
    /// </summary>
    public required Image ConsumableImage { get; init; }

    public required Label ConsumableQuantity { get; init; }

    public required Image UpgradeBackPanel { get; init; }

    public required Label UpgradeText { get; init; }

    public required Node UpgradeParticle { get; init; }

    /// <summary>Holds the level rows, which are made when the game data is open.</summary>
    public required Node LevelList { get; init; }

    /// <summary>
    /// Needs no game data, so it can run before the data is open; the level list starts empty.
    /// </summary>
    public static Node Create()
    {
        // Both lists go to the screen as the same objects: marks is filled while the tree is
        // built, rows later by MakeLevelRows.
        var marks = new List<AbilityTurnMark>();
        var rows = new List<AbilityLevelItem>();
        var button = StackUICharacterAbilityButton.Create();
        // In the right panel the level text covers 120 to 380 and the status label 300 to 400.
        // They may overlap because SetSelectedAbilityLevel shows only one of them at a time; keep
        // that rule or move them apart.
        var node = Kit.Screen(
            "AbilityScreen",
            Kit.Panel(
                    "AbilityPanel",
                    Kit.Rays(Palette.Gold, 420).CenteredOn(Anchor.Top, 0, 150).As(out var particle),
                    Kit.Icon("AbilityImage", null, 200, out var image).CenteredOn(Anchor.Top, 0, 150),
                    Kit.Padlock().CenteredOn(Anchor.Top, 0, 150).As(out var locked),
                    Kit.Label("AbilityLevel", TextStyle.Heading.Centered, out var level).Band(270, 40, Space.Large),
                    Kit.Row("AbilityTurn", Space.Small, Enumerable.Range(0, TurnMarks).Select(index => Mark(index, marks))).Aligned(Anchor.Center).Band(320, 44, Space.Large),
                    Kit.Label("AbilityDescription", TextStyle.Paragraph, out var description).Box(Space.Large, 390, ColumnWidth - (2 * Space.Large), 220),
                    button.Node.CenteredOn(Anchor.Bottom, 0, -120))
                .Box(80, Top, ColumnWidth, ColumnHeight),
            Kit.Column("AllLevelItems", Space.Small).Box(680, Top, ColumnWidth, ColumnHeight).As(out var levelList),
            Kit.Panel(
                    "SelectedLevel",
                    Kit.Label("AbilitySelectedLevelTitle", TextStyle.Heading.Wrapped, out var title).Box(Space.Large, Space.Large, ColumnWidth - (2 * Space.Large), 80),
                    Kit.Label("AbilitySelectedLevelDescription", TextStyle.Paragraph, out var levelText).Box(Space.Large, 120, ColumnWidth - (2 * Space.Large), 260),
                    Kit.Label("AbilitySelectedLevelUnlocked", TextStyle.Title.Centered.Wrapped, out var status).Box(Space.Large, 300, ColumnWidth - (2 * Space.Large), 100),
                    Kit.Mark("AbilitySelectedLevelAlreadyUnlockedImage", ShapeKind.Disc, 120, Palette.Good, Sprites.Glyph("Tick"), out var badge, out _).CenteredOn(Anchor.Top, 0, 200),
                    Kit.Row(
                            "Material",
                            Space.Medium,
                            Kit.Icon("ConsumableImage", null, 80, out var material),
                            Kit.Label("ConsumableQuantity", TextStyle.Figure, out var quantity).Sized(200, 40))
                        .Aligned(Anchor.Center)
                        .Band(430, 90, Space.Large),
                    Kit.PriceButton("AbilitySelectedLevelButton", Texts.Get("Homescreen.Meta.Upgrade"), ButtonKind.Primary, out var upgrade).CenteredOn(Anchor.Bottom, 0, -90))
                .Box(1280, Top, ColumnWidth, ColumnHeight),
            Kit.Fill("UpgradeBackPanel", Palette.Violet, 0, out var banner).Band(480, 140),
            Kit.Label("UpgradeText", TextStyle.Hero.Centered.OverArt, Texts.Get("Homescreen.Ability.Upgraded"), out var bannerText).Band(500, 100));
        // Comes after the tree, because every widget passed here is caught while the tree is
        // built.
        var screen = new AbilityScreen
        {
            ScreenName = ScreenName.Ability,
            ScreenType = ScreenType.OverCanvas,
            AbilityTurn = marks,
            AbilityLevel = level,
            AbilityDescription = description,
            AbilityImage = image,
            AbilityLockedImage = locked.Require<Image>(),
            AbilityButton = button,
            AbilitySelectedLevelTitle = title,
            AbilitySelectedLevelDescription = levelText,
            AbilitySelectedLevelUnlocked = status,
            AbilitySelectedLevelAlreadyUnlockedImage = badge,
            AbilitySelectedLevelButton = upgrade,
            AllLevelItems = rows,
            LevelList = levelList,
            ConsumableImage = material,
            ConsumableQuantity = quantity,
            UpgradeBackPanel = banner,
            UpgradeText = bannerText,
            UpgradeParticle = particle,
        };
        // The button only pictures the ability; the screen attaches no click handler to it.
        button.Node.Untouchable();

        // The panel has room beside its one button, which a battle's row of them has not: a long name keeps its size
        // on a wider line, and two lines of it stay on the panel.
        button.AbilityName!.Node.Box(-120, StackUICharacterAbilityButton.Height + 5, StackUICharacterAbilityButton.Width + 240, 44);
        return node.With(screen);
    }

    /// <summary>
    /// Adds the mark to the list as a side effect. The Select in Create is lazy, so marks fills
    /// only as the row's children are enumerated, and a second enumeration would add a second set.
    /// </summary>
    private static Node Mark(int index, List<AbilityTurnMark> marks)
    {
        var node = AbilityTurnMark.Create("Mark" + index, 40, out var mark);
        marks.Add(mark);
        return node;
    }

    /// <summary>As many level rows as the longest ability has levels.</summary>
    private void MakeLevelRows()
    {
        // Max throws on an empty sequence of numbers, so DefaultIfEmpty(0) turns an empty ability
        // table into no rows.
        var count = DataLayer.Instance.GetTable<AbilityData>().Select(ability => ability.AbilityLevelsData.Count).DefaultIfEmpty(0).Max();
        // LevelRow adds the new row to AllLevelItems itself, and that ends the loop. With a
        // longest ability of five levels the first call makes rows 0 to 4, and a second call makes
        // none.
        while (AllLevelItems.Count < count)
            LevelList.AddChild(LevelRow(AllLevelItems.Count, AllLevelItems));
    }

    /// <summary>
    /// Makes one row and appends it to the list given; the caller still has to put the returned
    /// node into the column.
    /// </summary>
    private static Node LevelRow(int index, List<AbilityLevelItem> rows)
    {
        // Lock, tick and arrow sit on the same spot. AbilityLevelItem.SetAbility leaves exactly
        // one of them active: the tick for a learned level, the arrow for one that can be bought
        // now, the lock otherwise.
        var node = Kit.Panel(
                "Level" + index,
                Kit.Ring(Palette.Gold, out _, Space.Radius, 4).Hidden().As(out var selected),
                Kit.Label("Level", TextStyle.Heading, out var level).Box(Space.Large, Space.Medium, 300, 34),
                Kit.Label("Description", TextStyle.Caption.Wrapped, out var description).Box(Space.Large, 54, ColumnWidth - 120, 50),
                Kit.Glyph("Lock", 36, Palette.Locked).CenteredOn(Anchor.Right, -48).As(out var locked),
                Kit.Glyph("Tick", 40, Palette.Good).CenteredOn(Anchor.Right, -48).As(out var unlocked),
                Kit.Mark("Notification", ShapeKind.Disc, 44, Palette.Side, Sprites.Glyph("ArrowUp"), out _, out _).Themed().CenteredOn(Anchor.Right, -48).As(out var notification))
            .Sized(ColumnWidth, RowHeight)
            .Clickable(out var button);
        var row = new AbilityLevelItem
        {
            Level = level,
            Description = description,
            Button = button,
            Selected = selected,
            Locked = locked,
            Unlocked = unlocked,
            Notification = notification,
        };
        rows.Add(row);
        return node.With(row);
    }
}
