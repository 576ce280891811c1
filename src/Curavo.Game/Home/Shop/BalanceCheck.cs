namespace Curavo.Game.Home.Shop;

/// <summary>Whether a wallet pays a price, and which currency to prompt for when it does not.</summary>
public static class BalanceCheck
{
    /// <summary>The first currency line of the price that the wallet cannot pay, with the amount missing.</summary>
    /// <remarks>Only currencies lead somewhere more can be had; a short gear part fails the check without a prompt.</remarks>
    public static (Consumable Currency, int Missing)? ShortCurrency(
        IEnumerable<ConsumableCostItem> cost, ConsumableState wallet, IReadOnlyCollection<string> currencies)
    {
        foreach (var item in cost)
        {
            if (item.Consumable is { } consumable && currencies.Contains(consumable.Name)
                && wallet.CheckBalance(consumable, item.Ammount) is var left and < 0)
                return (consumable, -left);
        }

        return null;
    }
}
