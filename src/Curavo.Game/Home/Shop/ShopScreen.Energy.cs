using Curavo.Game.App;
using Curavo.Game.App.Ads;

namespace Curavo.Game.Home.Shop;

// The energy refill: bought for a rising price in gems, or earned by watching an ad while today's last.
public sealed partial class ShopScreen
{
    /// <summary>Opens the refill; without a price, at the price of the next refill.</summary>
    public Message ShowEnergyRefillPopup(ConsumableCost? cost)
    {
        cost ??= VariableCostData.GetVariableCost(VariableCostDataType.CampaignEnergy, Player);
        var message = Fullscreen(EnergyRefillPanel.Create(out var panel));
        ShowEnergyAds(panel);
        panel.WatchAdResourceButton.OnClick += _ => OnPurchaseEnergyButtonClicked(message, cost, panel, true);
        panel.CloseButton.OnClick += _ => MessageManager.Instance.CloseMessage(message);
        panel.ResourceButton.OnClick += _ => OnPurchaseEnergyButtonClicked(message, cost, panel, false);
        var price = cost.ConsumableCostItems.FirstOrDefault()
            ?? throw new GameDataException("The energy refill has no price.");
        panel.ResourceButton.ButtonText?.Node.Active = false;
        panel.ResourceButton.SetResource(Sprites.For(price.Consumable!), Texts.Number(price.Ammount));
        panel.EnergyOutOfPrimaryText.Node.Active = false;
        MessageManager.Instance.AddMessage(message);
        return message;
    }

    public void OnPurchaseEnergyButtonClicked(Message refillMessage, ConsumableCost cost, EnergyRefillPanel panel, bool watchAd)
    {
        if (watchAd)
        {
            panel.ResourceButton.SetEnable(false, 0, applyStyle: true, onlyStyle: false);
            panel.WatchAdResourceButton.SetEnable(false, 0, applyStyle: true, onlyStyle: false);
            if (EnergyAd is { } ad && AdsManager.Instance is { } ads)
                ads.ShowAds(ad, (watched, success) => OnEnergyAdWatched(watched, success, refillMessage, panel));
            return;
        }

        var price = cost.ConsumableCostItems[0];
        if (!CheckBalanceWithPrompt(price.Consumable!, price.Ammount))
            return;

        panel.ResourceButton.SetEnable(false, 0, applyStyle: true, onlyStyle: false);
        ShopManager.PurchaseEnergy(Player, result => OnPurchaseEnergy_Complete(result, refillMessage, panel));
    }

    /// <summary>The popup stays open, so the player can watch another or buy.</summary>
    public void OnEnergyAdWatched(AdData adData, bool success, Message refillMessage, EnergyRefillPanel panel)
    {
        if (success)
            ShowEnergySuccess();

        ShowEnergyAds(panel);
        panel.ResourceButton.SetEnable(true, 0);
        panel.WatchAdResourceButton.SetEnable(true, 0);
    }

    public void OnPurchaseEnergy_Complete(ShopRequestResult result, Message refillMessage, EnergyRefillPanel panel)
    {
        if (result.Result == GenericRequestRewardResultType.Success)
        {
            // The server counts the same use, so the next refill is priced alike on both sides.
            Player.ShopState.IncreaseVariableCostData(VariableCostDataType.CampaignEnergy);
            MessageManager.Instance.CloseMessage(refillMessage);
            ShowEnergySuccess();
        }

        panel.ResourceButton.SetEnable(true, 0);
    }

    private static AdData? EnergyAd => AdData.GetAdDataForPlacementType(PlacementType.ENERGY_REFILL);

    private static void ShowEnergySuccess() => GameManager.Instance?.ShowGenericMessage(
        Texts.Get("Homescreen.Shop.TransactionSuccess.Title"),
        Texts.Get("Homescreen.Shop.TransactionSuccess.Message"),
        Sprites.Goods(MetaStateSettings.EnergyId),
        show: true);

    private static void ShowEnergyAds(EnergyRefillPanel panel)
    {
        var left = EnergyAd?.GetAvailableCount(Player) ?? 0;
        panel.WatchAdPanel.Active = left >= 1;
        if (left >= 1)
            panel.WatchAdDescriptionText.Text = EnergyAdText(MetaStateSettings.EnergyAdRefillAmount, left);
    }

    /// <summary>What an ad gives and how many are left today, each count on the line of its word.</summary>
    public static string EnergyAdText(int energy, int left) => Texts.Counted("Homescreen.Shop.PurchaseEnergyWithAdText", energy, left);
}
