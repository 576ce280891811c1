// Stands in for the owner's members until they arrive, in the owner's namespace.
#pragma warning disable IDE0130
namespace Curavo.Game.Home.Shop;

/// <summary>The shop, as far as the objectives and achievements lead to it.</summary>
public sealed partial class ShopScreen : ScreenBase
{
    public static ShopScreen? Instance { get; private set; }

    public void SetShopNavigation(ShopType section, ShopItemType tab, object? item = null) =>
        Log.Info($"The shop opens on {section} {tab}.");
}
