using System.Text.Json;

namespace Curavo.Game.Backend;

// What the player saw done and a run of the game could not send goes out at the next start, before the record is
// read, so that the record read includes it. The call ids let the server take each request once, however often sent.
public sealed partial class BackendManager
{
    private readonly Outbox outbox;

    // The kept requests on which the server failed at a start of this process: the same fault at a later start of it
    // is the request's own, and no longer stops the game.
    private readonly HashSet<string> failedAtStart = [];

    /// <summary>
    /// Sends the logged-in player's kept requests, one after another, then calls <paramref name="done"/>. A request that
    /// gets no answer stops there and calls <paramref name="unreachable"/>; it stays kept. So does one on which the server
    /// fails, the first time in this process; the second time the start goes on without it, and it stays kept.
    /// </summary>
    public void SendKept(Action done, Action unreachable) => SendKept(outbox.Requests(BackendPlayerId), done, unreachable);

    private void SendKept(List<(string Id, bool IsStack, List<CloudScriptMethod> Methods)> requests, Action done, Action unreachable)
    {
        if (requests.Count == 0)
        {
            done();
            return;
        }

        var (callId, isStack, methods) = requests[0];
        methods.ForEach(method => method.Environement = BackOfficeEnvironement.ToString());
        Send(Routes.BackOffice, isStack ? methods : PrepareImmediate(methods[0]), callId, (response, failure) =>
        {
            // Turned away as it stands, it would be turned away at every start, and keep the player out for good.
            if (failure is ServiceException { Error.Status: >= 400 and < 500 and not (408 or 429) } refusal)
            {
                Log.Warning($"The server turned away a request kept from before: {refusal.Error.ErrorMessage}");
                outbox.Forget(callId);
            }
            else if (response is null && failure is null or JsonException)
            {
                // Whole, but unreadable: the server has carried it out, and gives the same answer however often asked.
                Log.Warning($"The server took a request kept from before, and its answer could not be read: {failure?.Message}");
                outbox.Forget(callId);
            }
            else if (failure is ServiceException { Error.Status: >= 500 } fault && !failedAtStart.Add(callId))
            {
                Log.Warning($"The server failed again on a request kept from before, which waits for the next start: {fault.Message}");
            }
            else if (response is null)
            {
                unreachable();
                return;
            }
            else if (response.ResponseCode != ResponseCode.Success)
            {
                // The record read next shows the player what the server holds instead.
                Log.Warning($"The back office refused {response.Method}, kept from before: {response.ErrorMessage}");
            }

            SendKept(requests[1..], done, unreachable);
        });
    }
}
