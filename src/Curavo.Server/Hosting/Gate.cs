/*
 * Wraps the handling of a request: it settles who is asking, lets the request in or refuses it,
 * and translates whatever fails further in. PassAsync calls AdmitAsync, which finds the session,
 * takes a turn from the throttle, stores the session in the request's features and catches up on
 * timed work. Endpoints then fetch the session through SessionOf, which refuses a request that has
 * none. Exceptions from either stage go through Explain and leave as a JSON ServiceError.
 */
using System.Data.Common;
using System.Net;
using System.Security.Claims;
using Curavo.Server.Accounts;
using Curavo.Server.Contests;
using Microsoft.AspNetCore.Http;

namespace Curavo.Server.Hosting;

/// <summary>What every request passes: its session is looked up, its rate is bounded, and a failure becomes a clear answer.</summary>
internal sealed class Gate(World world, Throttle throttle)
{
    private const string Scheme = "Bearer ";

    private readonly Logins logins = new(world);
    private readonly TimedWork timedWork = new(world);

    public static Session SessionOf(HttpContext context) =>
        context.Features.Get<Session>() ?? throw new Refusal("The session is unknown or has expired.", HttpStatusCode.Unauthorized);

    /// <summary>
    /// Once the response has started its status cannot be changed, and once the client has gone
    /// nobody reads an answer; in both cases the filter lets the exception go on to the host.
    /// </summary>
    public async Task PassAsync(HttpContext context, RequestDelegate next)
    {
        try
        {
            await AdmitAsync(context);
            await next(context);
        }
        catch (Exception failure) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            var error = Explain(failure, context);
            context.Response.StatusCode = error.Status;
            await context.Response.WriteAsJsonAsync(error, GameJson.Options);
        }
    }

    private static ServiceError Explain(Exception failure, HttpContext context)
    {
        switch (failure)
        {
            case Refusal refusal:
                return new((int)refusal.Status, refusal.Message);
            case BadHttpRequestException bad:
                return new(bad.StatusCode, bad.Message);
            default:
                // The full exception goes to the log alone; the client gets a general sentence.
                Log.Error($"The server failed at {context.Request.Path}: {failure}");
                return failure is DbException
                    ? new(StatusCodes.Status503ServiceUnavailable, "The server cannot reach its database.")
                    : new(StatusCodes.Status500InternalServerError, "The server has failed.");
        }
    }

    // Not every WebSocket client can set a header.
    private static string? TokenOf(HttpRequest request) =>
        request.Headers.Authorization.ToString() is var header && header.StartsWith(Scheme, StringComparison.Ordinal)
            ? header[Scheme.Length..]
            : request.Path.StartsWithSegments(Routes.Chat) ? request.Query["access_token"].FirstOrDefault() : null;

    private async Task AdmitAsync(HttpContext context)
    {
        // A missing session is no refusal yet, since login comes without one. Players are
        // throttled by id, so those behind one address do not share a bucket; others are throttled
        // by address.
        var session = TokenOf(context.Request) is { } token ? await logins.FindSessionAsync(token) : null;
        if (!throttle.TryPass(session?.PlayerId ?? $"{context.Connection.RemoteIpAddress}"))
        {
            throw new Refusal("Too many requests: slow down.", HttpStatusCode.TooManyRequests);
        }

        if (session is not null)
        {
            context.Features.Set(session);
            // SignalR's default user id provider reads this claim, so a chat connection is known
            // by its player id.
            context.User = new ClaimsPrincipal(new ClaimsIdentity([new Claim(ClaimTypes.NameIdentifier, session.PlayerId)]));
            // Awaited before the service runs, so that the service sees ranks and rewards already
            // settled.
            await timedWork.CatchUpAsync();
        }

        if (context.Request.Path.StartsWithSegments(Routes.Chat))
        {
            // Called only for its exception: the chat hub is not mapped through Guarded, so its
            // session is demanded here.
            SessionOf(context);
        }
    }
}
