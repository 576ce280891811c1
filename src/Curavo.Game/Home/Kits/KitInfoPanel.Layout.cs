/*
 * Builds the kit panel's frame and the three kinds of row that fill it. Create makes the fixed
 * parts and an empty column inside a scroll area; UpdateInfo and BuildCategory then add category,
 * loot table and item rows to that column. Each row method returns the node to add, and where the
 * caller still has to fill or fold the row, its component comes back through an out parameter.
 */
namespace Curavo.Game.Home.Kits;

// The kit's picture and name over a scrolling column of boxes, loot tables and items.
public sealed partial class KitInfoPanel
{
    private const float Width = 900;
    /// <summary>
    /// 900 - 96 = 804, which is 48 less than the scroll area's 900 - 48 = 852, so rows stay clear
    /// of its edges.
    /// </summary>
    private const float RowWidth = Width - 96;
    private const float ItemSize = 84;

    public required Image HeaderImage { get; init; }

    public required Label Title { get; init; }

    /// <summary>
    /// One flat column for all three boxes: an item is not nested under its loot table's row, so
    /// folding switches the item nodes one by one, and the order of adding is the order shown.
    /// </summary>
    public required Node ContentPanel { get; init; }

    public required GenericButton CloseButon { get; init; }

    public static Node Create(out KitInfoPanel panel)
    {
        var content = Kit.Column("ContentPanel", Space.Small).Fitted(width: false);
        // The picture starts at (900 - 256) / 2 = 322 from the left, which centres it, and its top
        // of -60 lets it rise above the panel's edge.
        var node = Kit.Panel(
                "KitInfoPanel",
                Kit.Picture("HeaderImage", null, out var header).Box((Width - 256) / 2, -60, 256, 200),
                Kit.Label("Title", TextStyle.Action.Centered, out var title).Box(Space.Huge, 150, Width - 64, 56),
                Kit.Scroll("Scroll", content, Axis.Vertical, out _).Box(Space.Large, 222, Width - 48, 620),
                Kit.CloseButton(out var close).CenteredOn(Anchor.TopRight, -12, 12))
            .Sized(Width, 870);
        panel = new KitInfoPanel { HeaderImage = header, Title = title, ContentPanel = content, CloseButon = close };
        return node.With(panel);
    }

    private static Node CategoryRow(string title)
    {
        var node = Kit.Plaque("CategoryRow", Palette.Violet, out var label, out _).Sized(RowWidth, 56);
        label.Text = title;
        return node.With(new KitInfoPanelCategoryRow { Title = label });
    }

    /// <summary>
    /// The whole row is clickable; the caller gets the button to hang the folding on. The title
    /// runs from 56 to 56 + 804 - 220 = 640, which leaves 164 for the odds and their margin.
    /// </summary>
    private static Node SubCategoryRow(string title, string odds, out KitInfoPanelSubCategoryRow row, out GenericButton button)
    {
        var node = Kit.Tile(
                "SubCategoryRow",
                Kit.Glyph("Down", 24, Palette.Muted).CenteredOn(Anchor.Left, 28),
                Kit.Label("Title", TextStyle.Heading, title, out var label).Box(56, 12, RowWidth - 220, 36),
                Kit.Label("OddsText", TextStyle.Figure.In(Palette.Gold).Right, odds, out var chance).BoxRight(Space.Large, 10, 140, 40))
            .Sized(RowWidth, 60)
            .Clickable(out button);
        row = new KitInfoPanelSubCategoryRow { Title = label, OddsText = chance };
        return node.With(row);
    }

    /// <summary>
    /// Name and odds start out blank and are set by BuildCategory. The reward's centre is at 48 +
    /// 84 / 2 = 90, so it spans 48 to 132 and stays clear of the name at 160.
    /// </summary>
    private static Node LootItem(out KitInfoPanelLootItem item)
    {
        var node = Kit.Stack(
                "LootItem",
                Kit.Reward("Reward", ItemSize, out var reward).CenteredOn(Anchor.Left, 48 + (ItemSize / 2)),
                Kit.Label("Name", TextStyle.Body, out var name).Box(160, 30, RowWidth - 340, 32),
                Kit.Label("OddsText", TextStyle.Figure.Right, out var chance).BoxRight(Space.Large, 26, 140, 40))
            .Sized(RowWidth, ItemSize + Space.Small);
        item = new KitInfoPanelLootItem { Reward = reward, ItemName = name, OddsText = chance };
        return node.With(item);
    }
}
