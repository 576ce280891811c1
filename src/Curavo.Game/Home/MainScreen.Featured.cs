using Curavo.Game.App;

namespace Curavo.Game.Home;

// The featured events of the hub: the live or coming offline events tagged legendary or epic.
public sealed partial class MainScreen
{
    private const int FeaturedAboveLevel = 6;

    public void SetFeaturedItems() => FeaturedItems.SetFeaturedItems(CommanderLevel > FeaturedAboveLevel ? Featured(CuravoUtils.GetServerUTCDatetime()) : []);

    /// <summary>The entries in event order; each counts to its end once started, else to its start.</summary>
    public static List<MainScreenFeaturedItem> Featured(DateTime serverNow) =>
    [
        .. DataLayer.Instance.GetTable<EventData>()
            .Where(row => row.EventType == EventType.OfflineEvent && row.State is not null && row.IsLiveOrSoonToBe())
            .Where(row => row.EventTagType is EventTagType.Legendary or EventTagType.Epic)
            .OrderBy(row => row.Id)
            .Select(row =>
            {
                var countsTo = row.State!.Started ? row.EndTime : row.StartTime;
                return new MainScreenFeaturedItem
                {
                    Id = "Event-" + row.EventId,
                    LinkLocation = ScreenName.Event,
                    Title = row.DisplayName,
                    Image = GameManager.Instance?.LoadImageFromPersistantOrResource("Images/Events/" + row.MainImageName),
                    TagText = Texts.Get("Homescreen.EventsTag." + row.EventTagType),
                    CountsTo = countsTo,
                    Timer = row.State.Started ? countsTo - serverNow : serverNow - countsTo,
                };
            }),
    ];
}
