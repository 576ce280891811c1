using System.Globalization;

namespace Curavo.Game.App.Analytics;

/// <summary>
/// The one place that reports what the player does. Each tracking operation builds a map of named values; the
/// standard player fields are added, the map becomes typed parameters and the client logs it. A failing event is
/// dropped with a warning and never stops its caller.
/// </summary>
public sealed partial class AnalyticsManager
{
    public const string CastError = "CAST_ERROR";
    public const string ResourcesChange = "resources_change";
    public const string StoreContext = "store";

    private readonly Func<string> backendId;
    private OrderedDictionary<string, object>? purchaseFields;

    static AnalyticsManager() => GameLoop.Resetting += () => Instance = null;

    private AnalyticsManager(AnalyticsClient client, Func<string> backendId)
    {
        Client = client;
        this.backendId = backendId;
    }

    public static AnalyticsManager? Instance { get; private set; }

    public AnalyticsClient Client { get; }

    /// <summary>The play id of the battle in progress; empty when none.</summary>
    public string matchId { get; private set; } = "";

    /// <summary>Null until the link service has answered; then the first link that brought the player, if any.</summary>
    public ReferringLink? ReferringLink { get; set; }

    public PurchasableItem? PendingItem { get; private set; }

    /// <summary>Starts the process's analytics; a later call keeps the running one.</summary>
    /// <param name="backendId">The player's backend id; by default the logged-in one.</param>
    public static AnalyticsManager Start(AnalyticsClient client, Func<string>? backendId = null)
    {
        if (Instance is { } running)
        {
            return running;
        }

        // The doctors' development, the shop and crafting tell what they did through the gateway's events; the
        // listeners go to whichever manager runs, so none is ever heard twice or after its end.
        BackendEvents.CharacterProgressed -= Progressed;
        BackendEvents.CharacterProgressed += Progressed;
        BackendEvents.TransactionMade -= Dealt;
        BackendEvents.TransactionMade += Dealt;
        return Instance = new AnalyticsManager(client, backendId ?? (() => BackendManager.Instance.BackendPlayerId));
    }

    public static void AddToDataMap(OrderedDictionary<string, object> dataMap, string key, int value) =>
        dataMap[key] = dataMap.TryGetValue(key, out var old) && old is int sum ? sum + value : value;

    public static void AddToDataMap(OrderedDictionary<string, object> dataMap, string key, float value) =>
        dataMap[key] = dataMap.TryGetValue(key, out var old) && old is float sum ? sum + value : value;

    public static void AddToDataMap(OrderedDictionary<string, object> dataMap, string key, bool value) => dataMap[key] = value;

    public static void AddToDataMap(OrderedDictionary<string, object> dataMap, string key, string value) => dataMap[key] = value;

    /// <summary>The client's parameters, in the map's order.</summary>
    /// <exception cref="ArgumentException">An entry has no value.</exception>
    public static List<AnalyticsParameter> DataMapToAnalyticsParams(OrderedDictionary<string, object> dataMap) =>
        [.. dataMap.Select(entry => new AnalyticsParameter(entry.Key, Convert(entry.Key, entry.Value)))];

    /// <summary>Adds the standard player fields and logs the event; a failure drops only this event.</summary>
    public void AddEvent(string name, OrderedDictionary<string, object> dataMap)
    {
        try
        {
            AddPlayerFields(dataMap);
            LogEvent(name, dataMap);
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException or GameDataException)
        {
            EngineLog.Warning($"The analytics event {name} was dropped: {failure.Message}");
        }
    }

    public void SendToAttribution(string package, float value)
    {
        try
        {
            Client.SendPurchase(new AttributionPurchase("USD", value, package));
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException)
        {
            // The analytics event of the same purchase is logged already.
            EngineLog.Warning($"The attribution of {package} failed: {failure.Message}");
        }
    }

    private static object Convert(string key, object? value) => value switch
    {
        null => throw new ArgumentException($"The entry {key} has no value."),
        float or double => System.Convert.ToDouble(value, CultureInfo.InvariantCulture),
        int or long => System.Convert.ToInt64(value, CultureInfo.InvariantCulture),
        bool flag => flag ? bool.TrueString : bool.FalseString,
        string text => text,
        IEnumerable<string> texts => string.Join("; ", texts),
        _ => CastError,
    };

    private static void Progressed(CharacterProgress progress) => Instance?.TrackCharacterProgress(
        progress.Type, progress.DoctorId, progress.Level, progress.ArgumentId, progress.Cost?.ConsumableCostItems);

    private static void Dealt(EconomyTransaction deal) =>
        Instance?.TrackShopTransaction(deal.Type, deal.InternalId, deal.Cost?.ConsumableCostItems, deal.Rewards, StoreContext);

    private void LogEvent(string name, OrderedDictionary<string, object> dataMap) =>
        Client.LogEvent(new AnalyticsEvent(name, DataMapToAnalyticsParams(dataMap)));
}
