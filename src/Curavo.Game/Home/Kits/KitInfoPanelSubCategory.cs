namespace Curavo.Game.Home.Kits;

/// <summary>One loot table of a box, folded or shown by a click on its row.</summary>
public sealed class KitInfoPanelSubCategory
{
    public required GenericButton Button { get; init; }

    public KitInfoPanelSubCategoryRow? KitInfoPanelSubCategoryRow { get; init; }

    public List<KitInfoPanelLootItem> Childs { get; } = [];
}
