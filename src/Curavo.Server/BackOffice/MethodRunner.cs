using System.Net;
using System.Text.Json;
using Curavo.Server.Accounts;
using Curavo.Server.Hosting;

namespace Curavo.Server.BackOffice;

/// <summary>Runs a player's methods, each whole or not at all, and replies once they are stored.</summary>
internal sealed class MethodRunner(World world, Throttle throttle)
{
    private const int LargestStack = 500;
    private const int LongestCallId = 64;

    // A request has taken one turn of the player's rate at the gate; a stack takes one more for each so many methods.
    // Else a player could send a request's worth of work a hundred times over at each turn, and on one writer every
    // other player waits for it.
    private const int MethodsPerTurn = 4;

    // A client sends a request again only while it is among its few unanswered ones.
    private const int CallIdsKept = 64;

    /// <param name="callId">Given, a request carried out before under it changes nothing again.</param>
    public Task<BackOfficeReply> InvokeAsync(Session session, JsonElement body, string? callId = null)
    {
        var methods = Read(body);
        Refusal.Unless(methods.Count is > 0 and <= LargestStack, $"A stack holds 1 to {LargestStack} methods.");
        Refusal.Unless(!methods.Contains(null), "A method is null.");
        Refusal.Unless(callId is null or { Length: > 0 and <= LongestCallId }, "The call id is empty or too long.");
        if (methods.Count > MethodsPerTurn && !throttle.TryPass(session.PlayerId, (methods.Count - 1) / MethodsPerTurn))
        {
            throw new Refusal("Too many calls at once: slow down.", HttpStatusCode.TooManyRequests);
        }

        return RunAsync(session, [.. methods.Select(method => new Step(method!, MethodTable.Handlers.GetValueOrDefault(method!.Method)))], callId);
    }

    /// <summary>Serves a report from outside the back office as if it were a method.</summary>
    public Task<BackOfficeReply> ReportAsync(Session session, string name, Handler handler) =>
        RunAsync(session, [new Step(new CloudScriptMethod { Method = name }, handler)], callId: null);

    private static List<CloudScriptMethod?> Read(JsonElement body)
    {
        try
        {
            return body.ValueKind == JsonValueKind.Array
                ? body.Deserialize<List<CloudScriptMethod?>>(GameJson.Options)!
                : [body.Deserialize<CloudScriptMethod>(GameJson.Options)];
        }
        catch (JsonException)
        {
            throw Refusal.Malformed();
        }
    }

    // A refusal undoes the whole transaction, so the methods before the refused one are then run again by themselves.
    private async Task<BackOfficeReply> RunAsync(Session session, List<Step> steps, string? callId)
    {
        CloudScriptResponse? refused = null;
        while (steps.Count > 0)
        {
            var progress = new Progress();
            try
            {
                var response = await world.Database.WriteAsync(sql => RunAllAsync(sql, session, steps, progress, callId));
                return new BackOfficeReply(refused ?? response);
            }
            catch (Refusal refusal)
            {
                var (method, handler) = steps[progress.Done];
                refused = handler?.Refuse(method.Method, refusal.Message)
                    ?? new()
                    {
                        ResponseCode = ResponseCode.ProtocolError,
                        Method = method.Method,
                        ErrorMessage = refusal.Message,
                    };
                steps = steps[..progress.Done];
            }
        }

        return new BackOfficeReply(refused!);
    }

    private async Task<CloudScriptResponse> RunAllAsync(Sql sql, Session session, List<Step> steps, Progress progress, string? callId)
    {
        var player = await Player.LockAsync(sql, session.PlayerId);
        var response = new CloudScriptResponse { ResponseCode = ResponseCode.Success };
        if (callId is not null && player.Notes.DoneCalls.Contains(callId))
        {
            (response.Method, response.Params[ReplyKeys.AlreadyDone]) = (steps[^1].Method.Method, bool.TrueString);
            progress.Done = steps.Count;
            return response;
        }

        for (progress.Done = 0; progress.Done < steps.Count; progress.Done++)
        {
            var (method, handler) = steps[progress.Done];
            var call = new Call(world, sql, session, player, method, world.Now);
            await RunOneAsync(call, handler ?? throw new Refusal("There is no such method."));
            (response.Method, response.Params) = (method.Method, call.Reply);
        }

        if (callId is not null)
        {
            var done = player.Notes.DoneCalls;
            done.Add(callId);
            done.RemoveRange(0, Math.Max(0, done.Count - CallIdsKept));
        }

        await player.SaveAsync(sql);
        return response;
    }

    private static async Task RunOneAsync(Call call, Handler handler)
    {
        if (handler.AnyDevice)
        {
            await handler.RunAsync(call);
            return;
        }

        Refusal.Unless(!call.IsSuperseded, "The account is in use on another device.");
        call.ApplyRefills();
        await handler.RunAsync(call);

        // Starts the timer of a stock that was full until now, or stops that of one that has been filled.
        call.ApplyRefills();
    }

    private sealed record Step(CloudScriptMethod Method, Handler? Handler);

    private sealed class Progress
    {
        public int Done { get; set; }
    }
}
