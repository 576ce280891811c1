/*
 * Fills the shop's one list for whichever tab is shown: offers, gem packs, kits or supplies. Each
 * Show method first calls ResetList, which undoes what the previous tab changed, and then adds its
 * rows and connects their buttons to the purchase handlers. Kits and supplies can also name a row
 * to jump to, which JumpTo reveals and shakes after a short wait. Offers differ in that their
 * panels are kept in AllShopOffers and listed again until DropOfferCache discards them.
 */
using Curavo.Game.Home.Kits;

namespace Curavo.Game.Home.Shop;

// What each tab lists, and in which order.
public sealed partial class ShopScreen
{
    private const float KitSpacing = 25;
    /// <summary>
    /// Spreads the picture loads out: the first panel loads at once, the second after 0.25, the
    /// fifth after 1.
    /// </summary>
    private const float OfferPictureStep = 0.25f;
    private const float JumpDelay = 0.4f;
    /// <summary>
    /// Follows JumpDelay by 0.1, so the scrolling has begun before the row shakes.
    /// </summary>
    private const float ShakeDelay = 0.5f;

    /// <summary>The offer panels of an earlier visit, kept with their pictures while the same offers run.</summary>
    public List<ShopOfferPanelLarge>? AllShopOffers { get; set; }

    public void ShowOffers()
    {
        var active = ShopOffer.GetActiveOffers(CuravoUtils.GetServerUTCDatetime());
        // One destroyed panel or background image, or offers that no longer match the active ones,
        // discards the whole cache, and the list is then built afresh.
        if (AllShopOffers is { } cached
            && (cached.Exists(panel => panel.IsDestroyed || panel.BackgroundImage.IsDestroyed)
                || !OfferCacheRule.IsCurrent(cached.Select(panel => panel.ShopOffer), active)))
            DropOfferCache();

        ResetList();
        if (AllShopOffers is null)
        {
            AllShopOffers = [];
            foreach (var (index, offer) in active.Index())
            {
                var panel = ListOfItem.Add(OfferPanelLarge(), readOnly: true).Node.Require<ShopOfferPanelLarge>();
                panel.Node.Active = true;
                panel.UpdateInfo(offer, index * OfferPictureStep);
                // Set after UpdateInfo; it also hides the close button's spacer, which UpdateInfo
                // leaves as it is.
                panel.UseAsPopup = false;
                // Connected only when the panel is built; doing it in the cached branch too would
                // run the purchase handler once more for every visit.
                panel.BuyButton.OnClick += _ => OnOfferItemClicked(panel);
                AllShopOffers.Add(panel);
            }
        }
        else
        {
            // The first build lists every active offer; from then on, those that may not be listed are kept hidden.
            foreach (var (index, panel) in AllShopOffers.Index())
            {
                ListOfItem.Add(panel.Node, readOnly: true, resetTransform: true);
                panel.Node.Active = panel.ShopOffer!.CanBeListedInOffers;
                panel.UpdatePricing();
                panel.UpdateAsset(index * OfferPictureStep);
            }
        }

        // Has to follow ResetList, which puts the alignment back to TopLeft for the other tabs.
        ListLayout.Alignment = Anchor.Top;
    }

    public void ShowHardCurrencyShop()
    {
        ResetList();
        ListOfItem.ListItemPrefab = () => HardCurrencyListItem.Create(out _);
        // The free gold row is added before the packs, so it heads the list, and only while at
        // least one ad is left.
        if (AdData.GetAdDataForPlacementType(PlacementType.ADS_GOLD) is { } goldAd && goldAd.GetAvailableCount(Player) >= 1)
            ListOfItem.Add<HardCurrencyListItem>(readOnly: true).UpdateForFreeGold();

        // Sorted by the amount of the first reward; a pack without rewards counts as 0 and so
        // comes first.
        var packs = DataLayer.Instance.GetTable<ShopHardCurrencyItem>()
            .OrderBy(row => row.RewardData?.RewardItems.FirstOrDefault()?.Amount ?? 0);
        foreach (var pack in packs)
            ListOfItem.Add<HardCurrencyListItem>(readOnly: true).UpdateInfo(pack);

        // Covers the free gold row as well; the click handler tells it apart by its missing pack.
        foreach (var item in ListOfItem.Items.Cast<HardCurrencyListItem>())
            item.BuyButton.OnClick += _ => OnHardCurrencyItemClicked(item);
    }

    public void ShowKitShop(ShopType section, ShopKit? jumpTo)
    {
        ResetList();
        // Added on top of the default that ResetList has just restored; without that reset the gap
        // would grow by 25 with every visit.
        ListLayout.Spacing = ListLayout.Spacing with { Y = ListLayout.Spacing.Y + KitSpacing };
        ListOfItem.ListItemPrefab = () => KitListItem.Create(out _);
        KitListItem? target = null;
        foreach (var shopKit in DataLayer.Instance.GetTable<ShopKit>().Where(row => row.ShopType == section).OrderBy(row => row.Id))
        {
            var item = ListOfItem.Add<KitListItem>(readOnly: true);
            item.InfoButton.OnClick += _ => ShowKitInfoPanel(shopKit.KitData);
            item.GetButton.OnClick += _ => OnKitGetButtonClicked(shopKit);
            item.UpdateInfo(shopKit.KitData);
            // With no jumpTo, or one from another section, no row matches and target stays null,
            // which JumpTo ignores.
            if (shopKit == jumpTo)
                target = item;
        }

        JumpTo(target);
    }

    public void ShowSupplies(ShopType section, ShopSupplyData? jumpTo)
    {
        ResetList();
        var price = VariableCostData.GetVariableCost(VariableCostDataType.SuppliesRefresh, Player).ConsumableCostItems[0].Ammount;
        UpdateSupplyTimerAndCost(price, false);
        // Comes after ResetList, which hides the bar and clears the supply timer.
        ShowRefreshBar(true);
        ListOfItem.ListItemPrefab = () => ShopSupplyListItem.Create(out _);
        ShopSupplyListItem? target = null;
        foreach (var row in DataLayer.Instance.GetTable<ShopSupplyData>().Where(row => row.ShopType == section).OrderBy(row => row.Id))
        {
            var item = ListOfItem.Add<ShopSupplyListItem>(readOnly: true);
            item.UpdateInfo(row);
            item.BuyButton.OnClick += _ => OnSupplyItemClicked(item);
            if (row == jumpTo)
                target = item;
        }

        JumpTo(target);
    }

    public void ResetList()
    {
        ShowRefreshBar(false);
        ListOfItem.Clear();
        ListLayout.Spacing = ListLayout.Spacing with { Y = DefaultYSpacing };
        ListLayout.Alignment = Anchor.TopLeft;
        ListScroll.SetPosition(Axis.Vertical, 1);
        ClearSupplyTimer();
    }

    public void ShowKitInfoPanel(KitData kit)
    {
        var content = KitInfoPanel.Create(out var panel);
        var message = Fullscreen(content);
        panel.UpdateInfo(kit);
        panel.CloseButon.OnClick += _ => OnOfferPanelClosed(message);
        // The order matters: closing the current messages after adding this one would close the
        // kit's panel too.
        MessageManager.Instance.CloseCurrentMessages();
        MessageManager.Instance.AddMessage(message);
    }

    public void OnOfferPanelClosed(Message message) => MessageManager.Instance.CloseMessage(message);

    private void DropOfferCache()
    {
        foreach (var panel in AllShopOffers ?? [])
        {
            if (panel.IsDestroyed)
                continue;

            // Stops the panel's countdown and empties its rewards before the node goes.
            panel.Clear();
            panel.Node.Hidden().Destroy();
        }

        // Null, unlike an empty list, is what makes ShowOffers build the panels again.
        AllShopOffers = null;
    }

    // Brings the item near the top once the list has laid it out, then shakes it to catch the eye.
    private void JumpTo(GenericListItem? item)
    {
        if (item is null)
            return;

        Tweens.After(JumpDelay, () =>
        {
            // The player may have changed tabs during the wait, so the row can be gone or hidden
            // by now.
            if (!item.IsDestroyed && item.Node.IsActiveInTree)
                ListScroll.Reveal(item.Node);
        }, unscaled: true).For(this);
        Tweens.After(ShakeDelay, () =>
        {
            if (!item.IsDestroyed)
                item.Node.Shake(new Vector3(0.3f, 0.3f, 0), 0.5f);
        }, unscaled: true).For(this);
    }
}
