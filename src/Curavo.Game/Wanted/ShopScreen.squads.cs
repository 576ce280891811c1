// Stands in for the owner's members until they arrive, in the owner's namespace.
#pragma warning disable IDE0130
namespace Curavo.Game.Home.Shop;

/// <summary>The shop's balance check and spend confirmation, as the campaign map and the auto-win panel use them.</summary>
public sealed partial class ShopScreen : ScreenBase
{
    public bool CheckBalanceWithPrompt(Consumable consumable, int amount) =>
        GameData.Current.MetaDataState.Consumables.CheckBalance(consumable, amount) >= 0;

    public void ShowSpendConfirmPanel(Consumable consumable, int amount, Action callback)
    {
        var yes = Texts.Get("Button.Yes");
        MessageManager.Instance.AddMessage(new Message
        {
            MessageId = "SpendConfirm",
            Title = consumable.DisplayName,
            Description = CuravoUtils.FormatNumber(amount),
            Icon = Sprites.For(consumable),
            StyleName = MessageStyles.Simple,
            AllButtons = [yes, Texts.Get("Button.No")],
            ImmediateDispatch = true,
            OnButtonClicked = (_, text) =>
            {
                if (text == yes)
                    callback();
            },
        });
    }
}
