/*
 * Builds the level-up sheet and gathers its controls into the LevelUpPanel component. Create lays
 * out the node tree, collects each control through out variables, then fills the panel and
 * attaches it to the root node. Row makes the stat lines as well as the main and power lines.
 * Several controls share the same space on the sheet, so whoever fills the panel must choose which
 * of them to show.
 */
namespace Curavo.Game.Doctors.Detail;

// Right of the enlarged doctor: the title and name, the stars or the level row, the stat rows and power, and Continue.
public sealed partial class LevelUpPanel
{
    /// <summary>
    /// Sets the height of the column and the place of the power row: 9 rows of 46 take 414, so the
    /// stats run from 232 to 646 and power starts at 654.
    /// </summary>
    public const int StatRows = 9;

    /// <summary>The sheet's place on the right of the screen; the doctor's figure has the room left of it.</summary>
    internal const float PanelWidth = 760;

    /// <summary>
    /// DoctorScreen centres the enlarged figure on the sheet's middle, 110 + 940 / 2 = 580, so
    /// changing the top or height moves the figure as well.
    /// </summary>
    internal const float PanelTop = 110;

    internal const float PanelHeight = 940;
    private const float RowHeight = 46;

    public required CanvasGroup CanvasGroup { get; init; }

    public required Label NewDoctorUnlocked { get; init; }

    public required Label DoctorName { get; init; }

    /// <summary>
    /// Occupies the same band as MainAttributeItem, from 156 to 216, so the two would overlap if
    /// shown together.
    /// </summary>
    public required Stars Stars { get; init; }

    public required LevelUpAttributeItem MainAttributeItem { get; init; }

    public required LevelUpAttributeItem PowerAttributeItem { get; init; }

    public required Node AttributeItemContainer { get; init; }

    public required List<LevelUpAttributeItem> AllAttributeItem { get; init; }

    /// <summary>
    /// Lies over the stat rows, starting at 248 where they start at 232, so it takes their place
    /// rather than standing beside them.
    /// </summary>
    public required AbilityPanel AbilityPanel { get; init; }

    public required ResourceButton Continue { get; init; }

    public static Node Create(out LevelUpPanel panel)
    {
        var rows = new List<LevelUpAttributeItem>();
        // Select is lazy: the list above fills only when the column walks through these nodes.
        // Walking through them twice would create and add every row twice.
        var rowNodes = Enumerable.Range(0, StatRows).Select(index =>
        {
            var node = Row("Stat" + index, true, out var row);
            rows.Add(row);
            return node;
        });
        var node = Kit.Screen(
            "LevelUpPanel",
            Kit.Scrim(),
            Kit.Panel(
                    "Sheet",
                    Kit.Label("NewDoctor", TextStyle.Title.Gold.Centered, Texts.Get("Homescreen.Doctor.NewDoctor"), out var title).Band(28, 44),
                    Kit.Label("Name", TextStyle.Hero.Centered, out var name).Band(76, 64),
                    Kit.Stars("Stars", 52, out var stars).Band(156, 60),
                    Row("Main", false, out var main).Band(156, RowHeight + 14, Space.Huge),
                    Kit.Column("Stats", 0, rowNodes).Band(232, StatRows * RowHeight, Space.Huge).As(out var container),
                    Row("Power", false, out var power, plain: true).Band(240 + (StatRows * RowHeight), RowHeight + 14, Space.Huge),
                    AbilityPanel.Create("Abilities", Space.Medium, out var abilities).Box(160, 248, DoctorUpgradeScreenAbility.Width, 480),
                    Kit.PriceButton("Continue", "", ButtonKind.Primary, out var proceed).BandBottom(Space.Large, 80, 200, 200)
                        .AsTutorialObject("LevelUpContinue", ZKTooltipPosition.TopMiddle))
                .BoxRight(Space.Margin, PanelTop, PanelWidth, PanelHeight));
        // Must follow the building of the tree, which assigns the out variables and fills the list
        // of rows.
        panel = new LevelUpPanel
        {
            CanvasGroup = node.GetOrAdd<CanvasGroup>(),
            NewDoctorUnlocked = title,
            DoctorName = name,
            Stars = stars,
            MainAttributeItem = main,
            PowerAttributeItem = power,
            AttributeItemContainer = container,
            AllAttributeItem = rows,
            AbilityPanel = abilities,
            Continue = proceed,
        };
        proceed.Node.AsTutorialObject("LevelUpContinue");
        return node.With(panel);
    }

    // Icon and name on the left; the old value, an arrow and the new value on the right.
    private static Node Row(string name, bool withIcon, out LevelUpAttributeItem row, bool plain = false)
    {
        var label = TextStyle.Strong;
        // A row without an icon gets an empty gap as its first child, so the other parts keep
        // their positions. Its height is 60 instead of 46, matching the bands that Create gives
        // the main and power rows.
        var node = Kit.Row(
                name,
                Space.Medium,
                withIcon ? Kit.Icon("Icon", null, 32, out var icon, Palette.Gold) : Kit.Gap(0).As(out _),
                Kit.Label("Name", withIcon ? label : TextStyle.Heading, out var title).Grow(),
                Kit.Label("Value", TextStyle.Figure.Right, out var value).Sized(width: 110),
                Kit.Glyph("Next", 24, Palette.Muted),
                Kit.Label("NewValue", TextStyle.Figure.In(Palette.Good), out var newValue).Sized(width: 110))
            .Sized(height: withIcon ? RowHeight : RowHeight + 14);
        // The icon is found by position, so it has to stay the row's first child; the main and
        // power rows have none.
        row = new LevelUpAttributeItem
        {
            AttributeName = title,
            AttributeValue = value,
            AttributeNewValue = newValue,
            StatIcon = withIcon ? node.Children[0].Get<Image>() : null,
            Plain = plain,
        };
        return node.With(row);
    }
}
