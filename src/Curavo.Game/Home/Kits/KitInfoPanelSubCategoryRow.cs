namespace Curavo.Game.Home.Kits;

/// <summary>A loot table of a box with its chance of filling it.</summary>
public sealed class KitInfoPanelSubCategoryRow : Component
{
    public required Label Title { get; init; }

    public required Label OddsText { get; init; }
}
