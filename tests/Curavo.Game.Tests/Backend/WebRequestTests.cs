/*
 * Checks that both ways of fetching a body through WebRequestHandler end in one final callback,
 * whether the server answers with success or an error. Each case lets the request wait, answers it
 * once, and then keeps the host running to catch a repeated callback or request.
 */
using System.Net;
using WebRequest = Curavo.Game.Backend.Downloads.WebRequest;

namespace Curavo.Game.Tests.Backend;

public sealed class WebRequestTests : ScriptedBackend
{
    [Theory]
    [InlineData(true, HttpStatusCode.NotFound)]
    [InlineData(false, HttpStatusCode.NotFound)]
    [InlineData(true, HttpStatusCode.OK)]
    public void A_finished_request_reaches_its_callback_once_and_a_failed_one_is_not_tried_again(
        bool withProgress, HttpStatusCode status)
    {
        var finished = new List<WebRequest>();
        var reports = 0;
        // The same callback serves progress and completion, and IsDone tells them apart.
        Action<WebRequest> callback = request =>
        {
            if (request.IsDone)
            {
                finished.Add(request);
            }
            else
            {
                reports++;
            }
        };
        if (withProgress)
        {
            WebRequestHandler.Instance.GetBodyFromHttpWithProgress("http://server/file", null, callback);
        }
        else
        {
            WebRequestHandler.Instance.GetBodyFromHttp("http://server/file", null, callback);
        }

        // Leaves the request unanswered for a while, so the progress variant has time to report.
        Host.Run(0.5f);
        Pending.Answer("body"u8.ToArray(), status);
        // Gives a retry time to show itself; it would make a second entry in Network.All.
        Host.Run(3);

        var request = Assert.Single(finished);
        // After a 404 the text must be empty, even though the reply had a body.
        Assert.Equal((status != HttpStatusCode.OK, status == HttpStatusCode.OK ? "body" : ""), (request.IsHttpError, request.Text));
        Assert.Equal(withProgress, reports > 0);
        Assert.Single(Network.All);
    }
}
