/*
 * Holds each post open until a test answers it. SendAsync stores the body with an unfinished task
 * and waits on that task, so the sender sees a pending request until AnswerOldest completes it.
 */
using System.Net;

namespace Curavo.Game.Tests.App.Services;

/// <summary>Takes posts and answers each only when the test says so.</summary>
internal sealed class RecordingHandler : HttpMessageHandler
{
    private readonly List<(string Body, TaskCompletionSource<HttpResponseMessage> Answer)> requests = [];

    public IReadOnlyList<string> Bodies => [.. requests.Select(request => request.Body)];

    public int Open => requests.Count(request => !request.Answer.Task.IsCompleted);

    /// <summary>
    /// Answers in order of arrival and throws when no request is open, so a test must first wait
    /// for one.
    /// </summary>
    public void AnswerOldest(HttpStatusCode status = HttpStatusCode.OK) =>
        requests.First(request => !request.Answer.Task.IsCompleted).Answer.SetResult(new HttpResponseMessage(status));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Without this option, setting the result could run the sender's continuation inside
        // AnswerOldest, on the test's own thread.
        var answer = new TaskCompletionSource<HttpResponseMessage>(TaskCreationOptions.RunContinuationsAsynchronously);
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        lock (requests)
        {
            requests.Add((body, answer));
        }

        return await answer.Task.ConfigureAwait(false);
    }
}
