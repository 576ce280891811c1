using System.Globalization;
using Curavo.Game.App;
using Curavo.Game.Doctors.Find;

namespace Curavo.Game.Home.Shop;

// What every screen asks before it spends: can the player pay, and if not, where more is to be had.
public sealed partial class ShopScreen
{
    public bool CheckBalanceWithPrompt(Consumable consumable, int amount) =>
        CheckBalanceWithPrompt([ConsumableCostItem.Of(consumable, amount)]);

    public bool CheckBalanceWithPrompt(ConsumableCostItem cost) => CheckBalanceWithPrompt([cost]);

    /// <summary>Whether the wallet pays every line; the first short currency opens its prompt.</summary>
    public bool CheckBalanceWithPrompt(List<ConsumableCostItem> cost)
    {
        if (BalanceCheck.ShortCurrency(cost, Player.Consumables, CurrencyConsumable) is var (currency, missing))
        {
            ShowPromptForCurrency(currency, missing);
            return false;
        }

        return Player.Consumables.CheckBalances(cost);
    }

    /// <summary>Energy opens the refill; any other currency a message naming what is missing, with a way to more.</summary>
    public void ShowPromptForCurrency(Consumable currency, int amount)
    {
        if (currency.Name == MetaStateSettings.EnergyId)
        {
            ShowEnergyRefillPopup(VariableCostData.GetVariableCost(VariableCostDataType.CampaignEnergy, Player));
            return;
        }

        var name = currency.DisplayName;
        var message = GameManager.Instance!.ShowGenericMessage(
            Texts.Get("Homescreen.Shop.MissingResources.Title", name),
            Texts.Get("Homescreen.Shop.MissingResources.Message", name, name, Texts.Number(amount)),
            Sprites.For(currency),
            show: false);
        message.AllButtons.Add(Texts.Get("Homescreen.Meta.Find"));
        message.OnButtonClicked = (_, button) => OnPromptForCurrencyButtonClicked(currency, button ?? "", amount);
        MessageManager.Instance.AddMessage(message);
    }

    /// <summary>The close button reports no text and does nothing more.</summary>
    public void OnPromptForCurrencyButtonClicked(Consumable currency, string button, int qty)
    {
        if (string.IsNullOrEmpty(button))
            return;

        MessageManager.Instance.CloseCurrentMessages();
        GetMoreConsumable(currency, qty);
    }

    /// <summary>Takes the player to where more of a consumable can be had.</summary>
    public void GetMoreConsumable(Consumable currency, int qty)
    {
        switch (currency.Name)
        {
            case MetaStateSettings.EnergyId:
                ShowEnergyRefillPopup(null);
                break;
            case MetaStateSettings.HardCurrencyId:
                GoToShop();
                SetShopNavigation(ShopType.Main, ShopItemType.PowerCore);
                break;
            case MetaStateSettings.GoldId:
                var cashKit = DataLayer.Instance.GetTable<ShopKit>().Single(row => row.KitData.KitName == MetaStateSettings.CashKitId);
                GoToShop();
                SetShopNavigation(ShopType.Main, ShopItemType.Orbs, cashKit);
                break;
            default:
                FindScreen.Instance?.SetFindItem(currency, qty);
                Navigate(ScreenName.Find);
                break;
        }
    }

    /// <summary>Asks to confirm a spend; <paramref name="confirm"/> hears the confirmation, and a cancel ends the purchase.</summary>
    public void ShowSpendConfirmPanel(Consumable consumable, int amount, Action<SpendConfirmPanel> confirm)
    {
        var message = Fullscreen(SpendConfirmPanel.Create(out var panel));
        panel.CloseButton.OnClick += _ =>
        {
            MessageManager.Instance.CloseMessage(message);
            IsShopLocked = false;
        };
        panel.ResourceButton.OnClick += _ =>
        {
            confirm(panel);
            MessageManager.Instance.CloseMessage(message);
        };
        var picture = Sprites.For(consumable);
        panel.ResourceButton.ButtonText?.Node.Active = false;
        panel.ResourceButton.SetResource(picture, Texts.Number(amount));
        panel.TopIcon.Sprite = picture;
        panel.TitleText.Text = Texts.Get("Homescreen.Shop.SpendConfirmPanelTitle", consumable.DisplayName).ToUpper(CultureInfo.CurrentCulture);
        panel.DescriptionText.Text = Texts.Get("Homescreen.Shop.SpendConfirmPanelText", consumable.DisplayName);
        MessageManager.Instance.AddMessage(message);
    }

    private static Message Fullscreen(Node content) => new()
    {
        StyleName = MessageStyles.Fullscreen,
        MessageContent = content,
        PassInFront = true,
        ImmediateDispatch = true,
        AutoCloseOnButtonClick = false,
    };

    // From whichever screen the player is on, at once, so the shop's own appearance is over before a tab is chosen.
    private void GoToShop() => Navigate(ScreenName.Shop);

    private void Navigate(ScreenName target)
    {
        if (HomescreenManager.Instance is { } manager)
            manager.NavigationChanged(manager.GetScreenByName(manager.CurrentScreen), target, 0);
    }
}
