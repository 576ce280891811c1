namespace Curavo.Game.Home.Kits;

/// <summary>The heading of one of the kit's three boxes.</summary>
public sealed class KitInfoPanelCategoryRow : Component
{
    public required Label Title { get; init; }
}
