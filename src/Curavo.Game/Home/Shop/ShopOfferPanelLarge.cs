/*
 * Fills a panel from a ShopOffer and keeps it current while the offer runs. UpdateInfo is the way
 * in: it stores the offer, then sets picture, price, rewards, texts and countdown from it. The
 * picture may load late, so the load checks that the panel still holds the same offer. The
 * countdown is kept as an end time, which lets OnEnable start a new timer after the panel was
 * hidden. UseAsPopup has to be set after UpdateInfo, which hides the close button.
 */
using Curavo.Game.App;

namespace Curavo.Game.Home.Shop;

/// <summary>One timed offer with its picture, rewards, price and countdown; in the shop's list or as the hub's popup.</summary>
public sealed partial class ShopOfferPanelLarge : GenericListItem
{
    private const float RewardSize = 100;
    private const int PictureFrames = 2;

    private bool useAsPopup;

    /// <summary>The picture this panel loaded itself; the catalogue's own pictures are shared and stay.</summary>
    private Sprite? loadedPicture;

    /// <summary>
    /// Null while there is nothing to count; it outlives the timer routine, so RunCountdown can
    /// start another towards the same end.
    /// </summary>
    private DateTime? countdownEnd;

    public string RewardListItemPrefabName { get; init; } = "RewardListItem";

    public ShopOffer? ShopOffer { get; set; }

    public Routine? UpdateTimer { get; private set; }

    public bool UseAsPopup
    {
        get => useAsPopup;
        set
        {
            useAsPopup = value;
            CloseButton.Node.Active = value;
            CloseButtonSpacer.Active = value;
        }
    }

    private static MetaDataState Player => GameData.Current.MetaDataState;

    public void UpdateInfo(ShopOffer offer, float delay)
    {
        DontDestroy = true;
        CloseButton.Node.Active = false;
        ShopOffer = offer;
        // Comes before LoadPicture, which with a delay would leave the former offer's downloaded
        // picture showing until the new one arrives.
        ReleasePicture();
        LoadPicture(delay);

        var remaining = OfferPanelRules.Remaining(offer, Player);
        RemainingText.Node.Active = remaining is not null;
        if (remaining is { } left)
            RemainingText.Text = Texts.Get("Homescreen.Shop.PurchaseRemaining", left);

        // Fills the button for real money only; an offer in currency gets an icon and amount
        // below, with the button's text hidden.
        UpdatePricing();
        if (!offer.IsRealMoneyTransaction)
        {
            BuyButton.ButtonText?.Node.Active = false;
            var currency = offer.Consumable?.Name ?? "";
            BuyButton.SetResource(
                Sprites.FromTheme("Consumables-" + currency, Sprites.ThemeFallback),
                Texts.Number(offer.ConsumableAmount));
        }

        ShowRewards(offer.RewardData?.RewardItems ?? throw new GameDataException($"The offer {offer.InternalId} has no rewards."));
        Title!.Text = Texts.Get(offer.TitleResourceKey);
        DescriptionText.Text = Texts.Get(offer.DescResourceKey);
        TagPanel.Active = offer.DisplayTagType != DisplayTagType.Undefined;
        TagText.Text = MainScreenOfferCurvedItem.TagOf(offer);
        StartCountdown(offer);
    }

    public void OnOfferExpire() => BuyButton.Node.Active = false;

    /// <summary>Store prices come once the store has started, so a listed panel asks again.</summary>
    public void UpdatePricing()
    {
        if (ShopOffer is not { IsRealMoneyTransaction: true } offer)
            return;

        BuyButton.ButtonText?.Node.Active = true;
        BuyButton.ButtonText?.Text = offer.GetDisplayPrice();
        BuyButton.SetEnableResource(false);
    }

    public void UpdateAsset(float delay)
    {
        // A picture already shown is kept, so listing a cached panel again loads only what is
        // still absent.
        if (BackgroundImage.Sprite is null)
            LoadPicture(delay);
    }

    public void Clear()
    {
        StopCountdown();
        RewardList.Clear();
    }

    protected override void OnEnable() => RunCountdown();

    protected override void OnDestroy()
    {
        Clear();
        ReleasePicture();
    }

    private void ShowRewards(IReadOnlyList<RewardDataItem> rewards)
    {
        PanelRewards.Sized(width: OfferPanelRules.RewardBoxWidth(rewards.Count));
        RewardList.Clear();
        foreach (var reward in rewards)
        {
            var item = (RewardListItem)RewardList.Add(RewardListItem.Template, readOnly: true).Node.Require<RewardListItem>();
            item.SetReward(reward);
            item.Node.Sized(RewardSize, RewardSize);
            var element = item.Node.GetOrAdd<LayoutElement>();
            element.PreferredWidth = element.PreferredHeight = RewardSize;
        }

        var padding = RewardLayout.Padding;
        // Exactly four rewards get their own left padding; three or five fall back to the default,
        // which also undoes the padding of an earlier offer.
        RewardLayout.Padding = padding with { Left = rewards.Count == 4 ? OfferPanelRules.FourRewardsLeftPadding : DefaultRewardPadding };
    }

    private void StartCountdown(ShopOffer offer)
    {
        // Runs before countdownEnd is set, because it clears that field, and before the early
        // return, so an offer already over leaves no old timer running.
        StopCountdown();
        var now = CuravoUtils.GetServerUTCDatetime();
        var end = OfferPanelRules.EndTime(offer, GameData.Current.OfferDataState, now);
        ExpirePanel.Active = end > now;
        if (end <= now)
            return;

        countdownEnd = end;
        RunCountdown();
    }

    // Routines end with the panel's showing: a panel shown again, from the cache or as a popup, counts on from here.
    private void RunCountdown()
    {
        // Nothing starts without an end, beside a timer still running, or while hidden; in the
        // last case OnEnable calls again.
        if (countdownEnd is not { } end || UpdateTimer is { IsDone: false } || !Node.IsActiveInTree)
            return;

        // The span is taken anew from the end: with the end at 12:00, a panel first shown at 11:30
        // counts 30 minutes, and one shown again at 11:50 counts 10.
        UpdateTimer = Run(Utils.CreateTextTimer(
            end - CuravoUtils.GetServerUTCDatetime(),
            ExpireInTextValue,
            showSec: false,
            showHourMinimum: true,
            OnOfferExpire));
    }

    private void StopCountdown()
    {
        UpdateTimer?.Stop();
        UpdateTimer = null;
        countdownEnd = null;
    }

    private void LoadPicture(float delay)
    {
        if (ShopOffer is not { } offer)
            return;

        void Load()
        {
            // The panel may have been given another offer during the delay; the late load then
            // leaves that offer's picture alone.
            if (ShopOffer != offer)
                return;

            var path = "Images/Offers/" + offer.ShopImage;
            var picture = GameManager.Instance?.LoadImageFromPersistantOrResource(path);
            // A picture equal to the catalogue's sprite for the same path is shared, so it is not
            // recorded as this panel's own.
            loadedPicture = picture is not null && picture != Assets.Sprite(path) ? picture : null;
            BackgroundImage.Sprite = picture;
        }

        if (delay <= 0)
            Load();
        else
            Utils.DelayedCallWaitFrame(delay, Load, this, true, PictureFrames);
    }

    // A downloaded picture is this panel's alone, and goes with it; a built one belongs to the catalogue.
    private void ReleasePicture()
    {
        // The image is emptied only if it still shows the panel's own picture; a catalogue sprite
        // stays until the next load replaces it.
        if (loadedPicture is not null && BackgroundImage.Sprite == loadedPicture)
            BackgroundImage.Sprite = null;
        loadedPicture = null;
    }
}
