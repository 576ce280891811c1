using System.Collections.Concurrent;
using System.Net;

namespace Curavo.Game.Tests.App.Startup;

/// <summary>The real network to a real server, with a hand that can cut it or change what comes back.</summary>
public sealed class Tamper() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    /// <summary>Every request fails as if the cable were out.</summary>
    public volatile bool IsCut;

    /// <summary>Given a request's path and the reply's body, the body to deliver instead, or null to leave it.</summary>
    public volatile Func<string, byte[], byte[]?>? Change;

    /// <summary>Given a request's path and body, a status to answer with before it reaches the server, or null to send it.</summary>
    public volatile Func<string, string, HttpStatusCode?>? Fault;

    /// <summary>While set, every request waits for it before it reaches the server, as on a slow line.</summary>
    public volatile TaskCompletionSource? Slow;

    private readonly ConcurrentDictionary<string, int> sent = [];

    /// <summary>How many requests went to a path, cut or not.</summary>
    public int SentTo(string path) => sent.GetValueOrDefault(path);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        sent.AddOrUpdate(request.RequestUri!.AbsolutePath, 1, (_, count) => count + 1);
        if (IsCut)
        {
            throw new HttpRequestException("The cable is out.");
        }

        if (Slow is { } slow)
        {
            await slow.Task.WaitAsync(cancellationToken);
        }

        if (Fault is { } fault && request.Content is { } content
            && fault(request.RequestUri!.AbsolutePath, await content.ReadAsStringAsync(cancellationToken)) is { } status)
        {
            return new HttpResponseMessage(status) { Content = new ByteArrayContent([]) };
        }

        var reply = await base.SendAsync(request, cancellationToken);
        if (Change is not { } change || !reply.IsSuccessStatusCode)
        {
            return reply;
        }

        var body = await reply.Content.ReadAsByteArrayAsync(cancellationToken);
        var changed = change(request.RequestUri!.AbsolutePath, body);
        return changed is null ? reply : new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(changed) };
    }
}
