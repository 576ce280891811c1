using Curavo.Game.App;
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Home;

/// <summary>One offer card in the hub's left column: its picture, title, tag and the time it has left.</summary>
public sealed class MainScreenOfferCurvedItem : Component
{
    public required Image BackgroundImage { get; init; }

    public required Label MainText { get; init; }

    public required Label TagText { get; init; }

    public required Node TagPanel { get; init; }

    public required Label TimerText { get; init; }

    private Routine? timer;

    public ShopOffer? ShopOffer { get; private set; }

    /// <summary>Shows an offer; false when its picture was not found.</summary>
    public bool UpdateInfo(ShopOffer offer)
    {
        ShopOffer = offer;
        BackgroundImage.Sprite = GameManager.Instance?.LoadImageFromPersistantOrResource("Images/Offers/" + offer.MainUiImage);
        MainText.Text = Texts.Get(offer.TitleResourceKey);
        TagPanel.Active = offer.DisplayTagType != DisplayTagType.Undefined;
        TagText.Text = TagOf(offer);
        ShowTimeLeft();
        return BackgroundImage.Sprite is not null;
    }

    /// <summary>The tag's text; a discount names its share.</summary>
    public static string TagOf(ShopOffer offer) => offer.DisplayTagType switch
    {
        DisplayTagType.Undefined => "",
        DisplayTagType.Discount => Texts.Get("Homescreen.Shop.DisplayTagType.Discount", offer.DisplayTagTypeVal),
        var tag => Texts.Get("Homescreen.Shop.DisplayTagType." + tag),
    };

    /// <summary>Forgets the offer and lets its picture go.</summary>
    public void Clear()
    {
        ShopOffer = null;
        BackgroundImage.Sprite = null;
    }

    protected override void OnEnable() => ShowTimeLeft();

    protected override void OnDisable()
    {
        timer?.Stop();
        timer = null;
    }

    // The same end as the offer's popup counts to, so that the two read alike.
    private void ShowTimeLeft()
    {
        timer?.Stop();
        timer = null;
        if (ShopOffer is null || !Node.IsActiveInTree)
            return;

        var now = CuravoUtils.GetServerUTCDatetime();
        var left = OfferPanelRules.EndTime(ShopOffer, GameData.Current.OfferDataState, now) - now;
        if (left <= TimeSpan.Zero)
        {
            TimerText.Text = StringUtils.GetDateFormatted(TimeSpan.Zero, "", Texts.Get("Homescreen.Meta.Timestring.Hours"), "", false, true, false);
            return;
        }

        timer = Run(Utils.CreateTextTimer(left, TimerText, showSec: false, showHourMinimum: true));
    }
}
