/*
 * Sends one HTTP request as soon as it is constructed and keeps its outcome for polling. SendAsync
 * reads the body in chunks and counts the bytes, while NetworkActivity later calls Complete or
 * Fail on the main thread. Both set IsDone, so HasError has to be checked before Data is used.
 */
using System.Text;

namespace Curavo.Game.Backend.Downloads;

/// <summary>One plain HTTP request, under way or finished.</summary>
public sealed class WebRequest
{
    private const int ChunkSize = 1 << 16;

    private readonly CancellationTokenSource abort = new();
    /// <summary>
    /// The reading task writes these two counters while the main thread polls them, hence the
    /// Interlocked access.
    /// </summary>
    private long received;
    private long expected;

    internal WebRequest(HttpClient http, string url, IReadOnlyDictionary<string, string>? form, TimeSpan timeout)
    {
        // The same token covers the headers and the body, so the timeout limits the whole
        // transfer.
        abort.CancelAfter(timeout);
        NetworkActivity.Deliver(SendAsync(http, url, form), Complete, Fail);
    }

    public bool IsDone { get; private set; }

    public bool IsNetworkError { get; private set; }

    public bool IsHttpError { get; private set; }

    public bool HasError => IsNetworkError || IsHttpError;

    public byte[] Data { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Data);

    public long DownloadedBytes => Interlocked.Read(ref received);

    /// <summary>From 0 to 1.</summary>
    public float DownloadProgress => IsDone ? 1 : Interlocked.Read(ref expected) is > 0 and var all ? (float)DownloadedBytes / all : 0;

    public void Abort() => abort.Cancel();

    private async Task<byte[]> SendAsync(HttpClient http, string url, IReadOnlyDictionary<string, string>? form)
    {
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, url);
        request.Content = form is null ? null : new FormUrlEncodedContent(form);
        // Returning at the headers lets the loop below count bytes as they arrive, instead of
        // after the whole body has been buffered.
        using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abort.Token)
            .ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        // Without a stated length this is zero, and DownloadProgress stays at 0 until the request
        // is done.
        Interlocked.Exchange(ref expected, response.Content.Headers.ContentLength ?? 0);

        using var stream = await response.Content.ReadAsStreamAsync(abort.Token).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, abort.Token).ConfigureAwait(false) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            Interlocked.Add(ref received, count);
        }

        return body.ToArray();
    }

    private void Complete(byte[] body)
    {
        Data = body;
        IsDone = true;
    }

    private void Fail(Exception failure)
    {
        // A status code is present when the server answered with an error, such as 404. Timeouts,
        // aborts and failed connections have none and count as network errors.
        IsHttpError = failure is HttpRequestException { StatusCode: not null };
        IsNetworkError = !IsHttpError;
        IsDone = true;
    }
}
