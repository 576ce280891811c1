namespace Curavo.Game.Modes.Events;

/// <summary>The offline events as a row of cards: the live ones, then those to come, then those just over.</summary>
public sealed partial class EventScreen : ExtrasCardsScreen
{
    static EventScreen() => GameLoop.Resetting += () => Instance = null;

    public static EventScreen? Instance { get; private set; }

    protected override ShopOfferPlacementType OffersPlacement => ShopOfferPlacementType.EventScreen;

    public void RefreshEvents() => Fill(
        ExtrasListing.Events(DataLayer.Instance.GetTable<EventData>(), GameData.Current.MetaDataState.PlayerLevel.LevelId),
        (card, shown) => card.UpdateOfflineEventInfo(shown),
        OnNavigateButtonClicked);

    public void OnNavigateButtonClicked(EventData eventData)
    {
        EventItemScreen.Instance?.EventData = eventData;
        RaiseNavigationChange(ScreenName.EventItem, 0);
    }

    protected override void BecomeInstance() => Instance = this;

    protected override void Refresh() => RefreshEvents();
}
