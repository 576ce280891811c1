using System.Globalization;
using Curavo.Game.App;

namespace Curavo.Game.Home.Shop;

// The supplies: their eight-hour countdown, a refresh bought early, and the purchase of a slot.
public sealed partial class ShopScreen
{
    private const float NewWindowDelay = 1;

    public Routine? UpdateTimer { get; private set; }

    /// <summary>Shows the refresh price, rolls the slots when due, and counts down to the next window.</summary>
    public void UpdateSupplyTimerAndCost(float cost, bool force)
    {
        var now = CuravoUtils.GetServerUTCDatetime();
        var window = new ShopSupplyTimeInfo(Player, now);
        SupplyRefreshNowButton.ButtonText?.Node.Active = true;
        SupplyRefreshNowButton.SetResource(
            Sprites.Goods(MetaStateSettings.HardCurrencyId), cost.ToString("0.##", CultureInfo.CurrentCulture));
        GameData.Current.OfferDataState.RefreshSupplyDataState(window, force);

        var left = window.NextRefreshTime - now;
        ClearSupplyTimer();
        if (left <= TimeSpan.Zero)
            return;

        UpdateTimer = Run(Utils.CreateTextTimer(
            left,
            SupplyRefreshTimerText,
            showSec: false,
            showHourMinimum: true,
            OnSupplyTimerCompleted));
    }

    public void ClearSupplyTimer()
    {
        UpdateTimer?.Stop();
        UpdateTimer = null;
    }

    /// <summary>The new window's supplies, rolled a moment after it has begun.</summary>
    /// <remarks>A player who has turned to another tab meanwhile keeps it; the supplies roll when next shown.</remarks>
    public void OnSupplyTimerCompleted() => Tweens.After(NewWindowDelay, () =>
    {
        if (IsVisible && shownTab == ShopItemType.Supplies)
            ShowSupplies(shownSection, null);
    }, unscaled: true).For(this);

    public void OnSupplyItemClicked(ShopSupplyListItem item)
    {
        if (IsShopLocked || item.ShopSupplyData is not { CurrentRewardData: { } reward, CurrentRewardCost: { } cost } row)
            return;

        item.BuyButton.SetEnable(false, 0);
        if (!CheckBalanceWithPrompt(cost))
        {
            item.BuyButton.SetEnable(true, 0);
            return;
        }

        IsShopLocked = true;
        ShopManager.ConsumeSupply(Player, row.SlotId, reward.SkuId, row.InternalId, result => OnSupplyItem_PurchaseComplete(result, item));
    }

    public void OnSupplyItem_PurchaseComplete(ShopRequestResult result, ShopSupplyListItem item)
    {
        item.BuyButton.SetEnable(true, 0);
        if (result.Result == GenericRequestRewardResultType.Success && item.ShopSupplyData is { } row)
        {
            GameManager.Instance?.ShowGenericMessage(
                Texts.Get("Homescreen.Shop.TransactionSuccess.Title"),
                Texts.Get("Homescreen.Shop.TransactionSuccess.Message"),
                row.CurrentRewardData?.Consumable is { } goods ? Sprites.For(goods) : null,
                show: true);
            if (!item.IsDestroyed)
                item.UpdateInfo(row);
        }

        IsShopLocked = false;
    }

    public void OnSupplyRefreshButtonClicked(GenericButton button)
    {
        var price = VariableCostData.GetVariableCost(VariableCostDataType.SuppliesRefresh, Player);
        var first = price.ConsumableCostItems[0];
        ShowSpendConfirmPanel(first.Consumable!, first.Ammount, panel => OnSupplyRefreshConfirmed(panel, price));
    }

    public void OnSupplyRefreshConfirmed(SpendConfirmPanel panel, ConsumableCost cost)
    {
        if (!CheckBalanceWithPrompt(cost.ConsumableCostItems))
            return;

        panel.ResourceButton.SetEnable(false, 0);
        ShopManager.PurchaseSupplyRefresh(Player, result => OnSupplyRefresh_Complete(result, panel));
    }

    /// <summary>The slots are rolled again at once, within the window, and the section on screen is drawn anew.</summary>
    public void OnSupplyRefresh_Complete(ShopRequestResult result, SpendConfirmPanel panel)
    {
        if (result.Result != GenericRequestRewardResultType.Success)
            return;

        // The server counts the same use, so the next refresh is priced alike on both sides.
        Player.ShopState.IncreaseVariableCostData(VariableCostDataType.SuppliesRefresh);
        var next = VariableCostData.GetVariableCost(VariableCostDataType.SuppliesRefresh, Player).ConsumableCostItems[0].Ammount;
        UpdateSupplyTimerAndCost(next, true);
        if (Node.IsActiveInTree && shownTab == ShopItemType.Supplies)
            ShowSupplies(shownSection, null);
    }
}
