using System.Text;
using System.Text.Json;
using Curavo.Game.App.LocalRecords;

namespace Curavo.Game.App.Analytics;

/// <summary>
/// Logs events and attribution purchases to local files, and posts events to an address only when one is set.
/// </summary>
public sealed class AnalyticsClient : IDisposable
{
    private readonly BoundedRecordFile events;
    private readonly BoundedRecordFile attribution;
    private readonly Uri? address;
    private readonly HttpClient? http;

    public AnalyticsClient(string dataFolder, AnalyticsSettings? settings = null, HttpMessageHandler? handler = null)
    {
        events = new BoundedRecordFile(Path.Combine(dataFolder, AnalyticsSettings.EventsFile));
        attribution = new BoundedRecordFile(Path.Combine(dataFolder, AnalyticsSettings.AttributionFile));
        address = settings?.EventAddress;
        if (address is not null)
        {
            http = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        }
    }

    /// <summary>Raised for every event logged, after it is written.</summary>
    public event Action<AnalyticsEvent>? Logged;

    public BoundedRecordFile Events => events;

    public BoundedRecordFile Attribution => attribution;

    public void LogEvent(AnalyticsEvent logged)
    {
        var line = JsonSerializer.Serialize(new
        {
            @event = logged.Name,
            parameters = logged.Parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value),
        });
        events.Append(line);
        if (http is not null)
        {
            // Fire and forget: analytics never holds the game up, and a lost event is no fault of the player's.
            _ = http.PostAsync(address, new StringContent(line, Encoding.UTF8, "application/json"))
                .ContinueWith(static sent => _ = sent.Exception, TaskScheduler.Default);
        }

        Logged?.Invoke(logged);
    }

    public void SendPurchase(AttributionPurchase purchase) => attribution.Append(JsonSerializer.Serialize(purchase));

    public void Dispose() => http?.Dispose();
}
