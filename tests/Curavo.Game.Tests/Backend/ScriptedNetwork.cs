/*
 * Takes the place of the HTTP transport. SendAsync turns each message into a Request, adds it to a
 * list and awaits its Reply, so the caller stays in flight until the test calls Answer, Respond or
 * Fail, or until the caller cancels. The list is guarded by a lock because SendAsync may continue
 * on a pool thread after reading a body, while the test reads the list from its own.
 */
using System.Net;
using System.Text.Json;

namespace Curavo.Game.Tests.Backend;

/// <summary>A network whose requests wait until the test answers them.</summary>
internal sealed class ScriptedNetwork : HttpMessageHandler
{
    private readonly List<Request> requests = [];

    public List<Request> All
    {
        get
        {
            lock (requests)
            {
                // Hands out a copy, so a test can go through it while further requests arrive.
                return [.. requests];
            }
        }
    }

    /// <summary>
    /// A reply, a failure and a cancellation all complete the task, so each of them closes the
    /// request.
    /// </summary>
    public List<Request> Open => All.FindAll(request => !request.Reply.Task.IsCompleted);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellationToken)
    {
        // The body is read before the request is listed, so a request that a test can see already
        // has its text.
        var body = message.Content is null ? "" : await message.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        var request = new Request(message.RequestUri!.AbsolutePath, body, message.Headers.Authorization?.Parameter)
        {
            Query = message.RequestUri.Query,
            CallId = message.Headers.TryGetValues(Routes.CallIdHeader, out var ids) ? ids.Single() : null,
        };
        lock (requests)
        {
            requests.Add(request);
        }

        // Lets a cancelled or timed-out call end without an answer. TrySetCanceled does nothing if
        // the reply came first, and the registration is dropped once the wait is over.
        using var abort = cancellationToken.Register(() => request.Reply.TrySetCanceled());
        return await request.Reply.Task.ConfigureAwait(false);
    }

    internal sealed record Request(string Path, string Body, string? Session)
    {
        /// <summary>
        /// Created without RunContinuationsAsynchronously, so a waiting continuation can run inside
        /// the call that completes it. AtOnce relies on this.
        /// </summary>
        public TaskCompletionSource<HttpResponseMessage> Reply { get; } = new();

        public string Query { get; init; } = "";

        public string? CallId { get; init; }

        /// <summary>The back-office methods that it carries, joined by commas.</summary>
        public string Methods => string.Join(',', Calls.Select(call => call.Method));

        /// <summary>
        /// A body may hold one call or an array of them. A single {"a":1} is wrapped to [{"a":1}],
        /// and an empty body becomes [], an empty list.
        /// </summary>
        public List<CloudScriptMethod> Calls => GameJson.Read<List<CloudScriptMethod>>(Body.StartsWith('[') ? Body : $"[{Body}]");

        public void Answer(object reply, HttpStatusCode status = HttpStatusCode.OK)
        {
            // Bytes go out untouched, which lets a test send a body that is not valid JSON;
            // anything else is serialized with the game's own options.
            var body = reply as byte[] ?? JsonSerializer.SerializeToUtf8Bytes(reply, GameJson.Options);
            // SetResult throws if the reply is already complete, so a request can be answered only
            // once.
            AtOnce(() => Reply.SetResult(new HttpResponseMessage(status) { Content = new ByteArrayContent(body) }));
        }

        public void Respond(ResponseCode code = ResponseCode.Success, params (string Key, string Value)[] values) =>
            Answer(new BackOfficeReply(new CloudScriptResponse { ResponseCode = code, Params = values.ToDictionary() }));

        public void Fail() => AtOnce(() => Reply.SetException(new HttpRequestException("The cable is out.")));

        // Under the test runner's context the continuations would move to another thread, and race the next frame.
        private static void AtOnce(Action complete)
        {
            var context = SynchronizationContext.Current;
            SynchronizationContext.SetSynchronizationContext(null);
            complete();
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }
}
