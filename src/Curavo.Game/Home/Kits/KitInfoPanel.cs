namespace Curavo.Game.Home.Kits;

/// <summary>What a kit can hold: its three boxes, the loot tables that may fill each, and every item with its chance.</summary>
public sealed partial class KitInfoPanel : Component
{
    private static readonly string[] BoxKeys = ["Homescreen.KitChamber.LeftBox", "Homescreen.KitChamber.MiddleBox", "Homescreen.KitChamber.RightBox"];

    public List<KitInfoPanelSubCategory> AllSubCategories { get; } = [];

    /// <summary>Opens the panel of a kit over everything; its close button closes it.</summary>
    public static Message Show(KitData kit)
    {
        var content = Create(out var panel);
        var message = new Message
        {
            StyleName = MessageStyles.Fullscreen,
            MessageContent = content,
            PassInFront = true,
            ImmediateDispatch = true,
            AutoCloseOnButtonClick = false,
        };
        panel.UpdateInfo(kit);
        panel.CloseButon.OnClick += _ => MessageManager.Instance.CloseMessage(message);
        MessageManager.Instance.AddMessage(message);
        return message;
    }

    public void UpdateInfo(KitData kit)
    {
        Title.Text = Texts.Get("Homescreen.Shop.Kits.Name." + kit.KitName).ToUpperInvariant();
        HeaderImage.Sprite = Sprites.At("Images/Kits/" + kit.KitName);
        for (var box = 1; box <= KitData.SlotCount; box++)
        {
            var items = kit.KitDataItems.Where(item => item.SlotId == box).ToList();
            ContentPanel.AddChild(CategoryRow(Texts.Get(BoxKeys[box - 1]).ToUpperInvariant()));
            BuildCategory(items);
        }

        // Each box opens with its loot tables folded.
        foreach (var sub in AllSubCategories)
        {
            sub.Button.OnClick += _ => OnSubCategoryClicked(sub);
            sub.Childs.ForEach(child => child.Node.Active = false);
        }
    }

    /// <summary>Lists a box: a foldable row per loot table when there are several, and the items of each, likeliest first.</summary>
    public void BuildCategory(List<KitDataItem> items)
    {
        var total = items.Sum(item => item.Weight);
        foreach (var item in items)
        {
            var table = item.LootTableData ?? throw new InvalidOperationException($"Kit item {item.Id} names no loot table.");
            KitInfoPanelSubCategory? sub = null;
            if (items.Count >= 2)
            {
                var title = Texts.Get("Homescreen.LootTable." + table.ToolTableName).ToUpperInvariant();
                ContentPanel.AddChild(SubCategoryRow(title, KitOdds.Chance(item.Weight, total), out var row, out var button));
                sub = new KitInfoPanelSubCategory { Button = button, KitInfoPanelSubCategoryRow = row };
                AllSubCategories.Add(sub);
            }

            var tableTotal = table.LootTableItems.Sum(entry => entry.Weight);
            foreach (var entry in table.LootTableItems.OrderByDescending(entry => entry.Weight))
            {
                ContentPanel.AddChild(LootItem(out var loot));
                loot.Reward.SetReward(entry.Consumable!, entry.Amount, legacy: true);
                loot.ItemName.Text = entry.Consumable!.DisplayName;
                loot.OddsText.Text = KitOdds.Chance(entry.Weight, tableTotal);
                sub?.Childs.Add(loot);
            }
        }
    }

    /// <summary>Shows a folded loot table's items, or folds a shown one.</summary>
    public void OnSubCategoryClicked(KitInfoPanelSubCategory sub)
    {
        if (sub.Childs.Count == 0)
            return;

        var show = !sub.Childs[0].Node.Active;
        sub.Childs.ForEach(child => child.Node.Active = show);
    }
}
