using Curavo.Game.Home;

namespace Curavo.Game.Modes.Events;

/// <summary>The offline events as a row of cards: the live ones, then those to come, then those just over.</summary>
public sealed partial class EventScreen : ScreenBase
{
    private const float OffersDelay = 0.5f;

    static EventScreen() => GameLoop.Resetting += () => Instance = null;

    public static EventScreen? Instance { get; private set; }

    public IEnumerable<ChallengesEventListItem> Cards => ContentList.Items.OfType<ChallengesEventListItem>();

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
    }

    public override void Appear(float speed)
    {
        Instance = this;
        base.Appear(speed);
        RefreshEvents();
        Tweens.After(OffersDelay, () => MainScreen.Instance?.ShowOffersPopup(ShopOfferPlacementType.EventScreen)).Unscaled().For(this);
    }

    public void RefreshEvents()
    {
        ContentList.Clear();
        foreach (var shown in ExtrasListing.Events(DataLayer.Instance.GetTable<EventData>(), GameData.Current.MetaDataState.PlayerLevel.LevelId))
        {
            var card = ContentList.Add<ChallengesEventListItem>();
            card.UpdateOfflineEventInfo(shown);
            card.NavigateButton.OnClick += _ => OnNavigateButtonClicked(shown);
        }

        ScrollRect.SetPosition(Axis.Horizontal, 0);
    }

    public void OnNavigateButtonClicked(EventData eventData)
    {
        EventItemScreen.Instance?.EventData = eventData;
        RaiseNavigationChange(ScreenName.EventItem, 0);
    }
}
