/*
 * Runs WebRequests as routines on this component. The Get methods start their routine at once,
 * while the methods that return an IEnumerator leave that to the caller. Fetch calls back once at
 * the end; FetchWithProgress also calls back while the body arrives and replaces a request that
 * stalls.
 */
namespace Curavo.Game.Backend.Downloads;

/// <summary>Plain HTTP as routines. Errors are not interpreted here: the callback gets the request and decides.</summary>
public sealed class WebRequestHandler(HttpClient http) : Component
{
    private const float ReportSeconds = 0.1f;
    /// <summary>
    /// Reports in a row with the same byte count. At 0.1 seconds apart, about 1.6 seconds without a
    /// new byte restart the download.
    /// </summary>
    private const int ReportsUntilStalled = 16;

    private static readonly TimeSpan PlainTimeout = TimeSpan.FromSeconds(15);

    public static WebRequestHandler Instance => BackendManager.Instance.Node.Require<WebRequestHandler>();

    public void GetBodyFromHttp(string url, IReadOnlyDictionary<string, string>? postData, Action<WebRequest> callback) =>
        Run(CreateStandardWebRequest(url, postData, callback));

    /// <summary>Reports ten times a second, and once when done. A download that stalls starts again.</summary>
    public void GetBodyFromHttpWithProgress(
        string url, IReadOnlyDictionary<string, string>? postData, Action<WebRequest> callback) =>
        Run(CreateStandardWebRequest(url, postData, callback, reportProgress: true));

    /// <summary>The callback gets null when the download fails or is no picture.</summary>
    public void GetImageFromUrl(string url, Action<Sprite?> callback) => Run(GetImageFromUrlWebRequest(url, callback));

    public IEnumerator CreateStandardWebRequest(
        string url, IReadOnlyDictionary<string, string>? postData, Action<WebRequest> callback, bool reportProgress = false) =>
        reportProgress ? FetchWithProgress(url, postData, callback) : Fetch(url, postData, callback);

    public IEnumerator GetImageFromUrlWebRequest(string url, Action<Sprite?> callback) =>
        Fetch(url, null, request => callback(request.HasError ? null : Sprite.FromBytes(request.Data, url)));

    /// <summary>
    /// The component owns the client it was given, which cannot be used after this.
    /// </summary>
    protected override void OnDestroy() => http.Dispose();

    private IEnumerator Fetch(string url, IReadOnlyDictionary<string, string>? postData, Action<WebRequest> callback)
    {
        var request = new WebRequest(http, url, postData, PlainTimeout);
        yield return Wait.Until(() => request.IsDone);
        callback(request);
    }

    private IEnumerator FetchWithProgress(string url, IReadOnlyDictionary<string, string>? postData, Action<WebRequest> callback)
    {
        // There is no overall time limit: a long transfer may go on while bytes keep coming, and
        // the stall count ends it otherwise.
        var request = new WebRequest(http, url, postData, Timeout.InfiniteTimeSpan);
        var (lastDownloadValue, reportsAtThatValue) = (0L, 0);
        while (!request.IsDone)
        {
            if (reportsAtThatValue >= ReportsUntilStalled)
            {
                Log.Warning("FILE DOWNLOAD IS STALLED, RETRYING");
                request.Abort();
                // The new request starts from the first byte in a routine of its own, so the
                // reported progress can fall back. This routine ends without a final report, which
                // leaves the done report to the new one.
                GetBodyFromHttpWithProgress(url, postData, callback);
                yield break;
            }

            var bytes = request.DownloadedBytes;
            // A new byte count starts again at 1. Waiting for the first byte counts too, since the
            // last value starts at 0.
            reportsAtThatValue = bytes == lastDownloadValue ? reportsAtThatValue + 1 : 1;
            lastDownloadValue = bytes;
            callback(request);
            yield return Wait.RealSeconds(ReportSeconds);
        }

        // Reports inside the loop have IsDone false, so this is the one on which a callback can
        // use the data.
        callback(request);
    }
}
