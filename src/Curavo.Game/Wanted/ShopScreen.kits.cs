using Curavo.Game.App;

// Joins its owner's type, so it keeps the owner's namespace.
#pragma warning disable IDE0130
namespace Curavo.Game.Home.Shop;

/// <summary>The balance check of the shop, as the kit chamber uses it.</summary>
public sealed partial class ShopScreen : ScreenBase
{
    private static readonly string[] Currencies =
        [MetaStateSettings.GoldId, MetaStateSettings.HardCurrencyId, MetaStateSettings.EnergyId, "ArenaCredits", "BlitzCredits"];

    public static ShopScreen? Instance { get; private set; } = new() { ScreenName = ScreenName.Shop };

    public static Node Create()
    {
        Instance = new ShopScreen { ScreenName = ScreenName.Shop };
        return Kit.Screen("ShopScreen").With(Instance);
    }

    /// <summary>A purchase is on its way; the offer popup cannot be closed meanwhile.</summary>
    public bool IsShopLocked { get; set; }

    public Func<Node> OfferPanelLarge { get; } = () => ShopOfferPanelLarge.Create(out _);

    public void OnOfferItemClicked(ShopOfferPanelLarge panel) => IsShopLocked = true;

    /// <summary>Whether every item is held; a short currency opens a prompt that names the missing amount.</summary>
    public bool CheckBalanceWithPrompt(List<ConsumableCostItem> cost)
    {
        var wallet = GameData.Current.MetaDataState.Consumables;
        foreach (var item in cost)
        {
            if (item.Consumable is not { } currency || !Currencies.Contains(currency.Name) || wallet.CheckBalance(currency, item.Ammount) >= 0)
                continue;

            var missing = -wallet.CheckBalance(currency, item.Ammount);
            GameManager.Instance?.ShowGenericMessage(currency.DisplayName, Texts.Short(missing), Sprites.For(currency), show: true);
            return false;
        }

        return wallet.CheckBalances(cost);
    }
}
