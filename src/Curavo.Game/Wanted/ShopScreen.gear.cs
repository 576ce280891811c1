// Stands in for the owner's type, so it lives in the owner's namespace.
#pragma warning disable IDE0130

namespace Curavo.Game.Home.Shop;

/// <summary>The shop, as far as the item finder sends players to it.</summary>
public sealed partial class ShopScreen : ScreenBase
{
    public static ShopScreen? Instance { get; private set; }

    public void SetShopNavigation(ShopType section, ShopItemType tab, object? item = null)
    {
    }

    public bool CheckBalanceWithPrompt(Consumable consumable, int amount) =>
        GameData.Current.MetaDataState.Consumables.CheckBalance(consumable, amount) >= 0;

    public void ShowSpendConfirmPanel(Consumable consumable, int amount, Action<SpendConfirmPanel> confirm)
    {
    }
}
