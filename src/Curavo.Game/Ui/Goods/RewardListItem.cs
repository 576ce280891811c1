/*
 * Shows one reward in either a gear frame or a plain picture, as the consumable's ShowInFrame
 * decides. The SetReward overloads store the reward through ShowAmount, and RewardClicked reads it
 * back when the popup is built. Items come from a pool and are reused, so the full SetReward sets
 * the panels, badge and progress anew. SetFindItem swaps the amount for a progress bar, so it has
 * to be called after the full SetReward, which hides that bar.
 */
using System.Globalization;

namespace Curavo.Game.Ui.Goods;

/// <summary>One reward with its amount. A click explains it in a popup.</summary>
public sealed partial class RewardListItem : GenericButton
{
    /// <summary>An amount that stands for the reward's own.</summary>
    public const float OwnAmount = -1;

    public required GearCollectable GearCollectable { get; init; }

    public required Node PanelGear { get; init; }

    public required Node ConsumablePanel { get; init; }

    /// <summary>The badge with the number of doctors who need the item.</summary>
    public required Node NotificationPanel { get; init; }

    public required Label NotificationText { get; init; }

    public required ZKProgressBar ProgressBar { get; init; }

    public required Label ProgressText { get; init; }

    public required Image OnlyOnce { get; init; }

    public RewardDataItem? RewardDataItem { get; private set; }

    public void SetReward(RewardDataItem reward, float amount = OwnAmount)
    {
        // An amount passed in changes only the label; the popup still quotes reward.Amount.
        ShowAmount(reward, amount == OwnAmount ? reward.Amount : (int)amount);
        ShowProgress(false);

        var consumable = reward.Consumable!;
        PanelGear.Active = consumable.ShowInFrame;
        ConsumablePanel.Active = ButtonImage!.Node.Active = !consumable.ShowInFrame;
        (consumable.ShowInFrame ? GearCollectable.Icon : ButtonImage).Sprite = Sprites.For(consumable);
        if (consumable.ShowInFrame)
            GearCollectable.SetRarity(consumable.Rarity);

        // Only framed items are looked up. Without a MetaManager the count falls back to 0, which
        // hides the badge.
        var needing = consumable.ShowInFrame ? MetaManager.Instance?.GetVazavuvNeedingConsumable(consumable).Count ?? 0 : 0;
        NotificationPanel.Active = NotificationText.Node.Active = needing > 0;
        NotificationText.Text = needing.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The cast drops any fraction, so 2.9 is stored as 2, and the new reward's own amount is then
    /// the one shown.
    /// </summary>
    public void SetReward(Consumable item, float amount) => SetReward(RewardDataItem.Of(item, (int)amount));

    /// <summary>Changes only the plain picture and the amount, whatever <paramref name="legacy"/> says.</summary>
    public void SetReward(Consumable item, float amount, bool legacy)
    {
        // This also replaces the stored reward, so a click explains the new item. Panels, badge
        // and progress stay as the last call left them.
        ShowAmount(RewardDataItem.Of(item, (int)amount), (int)amount);
        ButtonImage!.Sprite = Sprites.For(item);
    }

    /// <summary>Shows how many the player has of so many needed.</summary>
    public void SetFindItem(int owned, int required)
    {
        ShowProgress(true);
        ProgressText.Text = string.Create(CultureInfo.InvariantCulture, $"{owned}/{required}");
        // The bar takes a percentage, and the float 100 keeps its fraction: 1 of 3 gives about
        // 33.3, not 33.
        ProgressBar.SetValue(100f * owned / required);
    }

    public void RewardClicked(GenericButton button)
    {
        // A click does nothing until a reward with a consumable has been stored.
        if (RewardDataItem is not { Consumable: { } consumable } reward)
            return;

        Log.Info("REWARD CLICKED");
        // An item without a description gets a text pattern of its own; both patterns receive the
        // same three arguments.
        var pattern = consumable.Description.Length == 0 ? "Homescreen.ConsumableAmount.Desc_2" : "Homescreen.ConsumableAmount.Desc";
        var owned = GameData.Current.MetaDataState.Consumables.GetConsumableAmount(consumable);
        MessageManager.Instance.AddMessage(new Message
        {
            Title = consumable.DisplayName,
            Description = Texts.Get(pattern, reward.Amount, consumable.Description, Texts.Short(owned)),
            Icon = Sprites.For(consumable),
            StyleName = MessageStyles.Simple,
            LayerName = SortingLayers.Over,
            MessageId = "Reward",
            ImmediateDispatch = true,
            PassInFront = true,
        });
    }

    /// <summary>Removes the callers' listeners; the item still explains itself.</summary>
    public override void ClearClickListeners()
    {
        base.ClearClickListeners();
        // Added back after the base call, so that the clearing cannot take it away too.
        OnClick += RewardClicked;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Removing a handler that is not there does nothing, so this pair leaves one subscription
        // even if ClearClickListeners has already added it; two would send the popup twice.
        OnClick -= RewardClicked;
        OnClick += RewardClicked;
    }

    private void ShowAmount(RewardDataItem reward, int amount)
    {
        RewardDataItem = reward;
        ButtonText!.Text = Texts.Short(amount);
        OnlyOnce.Node.Active = reward.FirstTimeOnly;
    }

    // The progress lies where the amount does.
    private void ShowProgress(bool shown)
    {
        ProgressBar.Node.Active = ProgressText.Node.Active = shown;
        ButtonText!.Node.Active = !shown;
    }
}
