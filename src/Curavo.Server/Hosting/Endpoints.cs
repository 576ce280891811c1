/*
 * Ties each route to the method that answers it, and turns JSON bodies into typed calls and
 * replies back into JSON. Open routes need only a body, Guarded ones also take the session that
 * Gate left in the request's features, and the few mapped directly handle the context themselves.
 * Typed calls end in the one ServeAsync that reads the body, awaits the service and writes the
 * reply. Failures leave here as exceptions, so Gate has to run around these endpoints to turn them
 * into answers.
 */
using System.Net;
using System.Text.Json;
using Curavo.Server.Accounts;
using Curavo.Server.BackOffice;
using Curavo.Server.Contests;
using Curavo.Server.Publishing;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Curavo.Server.Hosting;

/// <summary>Which service answers at each of the <see cref="Routes"/>.</summary>
internal static class Endpoints
{
    public static void Map(IEndpointRouteBuilder routes, World world, PublishedContent content, Throttle throttle)
    {
        var players = new PlayerServices(world);
        var title = new TitleData(world, content);
        var runner = new MethodRunner(world, throttle);
        var reports = new OutsideReports(runner);

        // Neither this route nor the content route asks for a session, so a client can call both
        // before it logs in.
        routes.MapGet(Routes.Version, context => context.Response.WriteAsync(MetaStateSettings.GetMajorVersion()));
        // The catch-all takes the rest of the path, slashes included, so maps/a.bin reaches FileOf
        // as one name.
        routes.MapGet(Routes.Content + "{**name}", context => SendAsync(context, content.FileOf(context.GetRouteValue("name") as string)));
        routes.Open<LoginRequest, LoginResult>(Routes.Login, new Logins(world).LogInAsync);
        // The body is parsed before the delegate throws, so broken JSON is refused as malformed
        // and only a readable request gets this answer.
        routes.Open<ExternalAccountRequest, LoginResult>(Routes.ExternalLogin, _ => throw NoProvider());

        routes.Guarded<ExternalAccountRequest, EmptyMessage>(Routes.LinkAccount, (_, _) => throw NoProvider());
        routes.Guarded<DisplayNameRequest, EmptyMessage>(Routes.DisplayName, players.SetNameAsync);
        routes.Guarded<DataRequest, DataResult>(Routes.PlayerData, players.ReadAsync);
        routes.Guarded<EmptyMessage, SegmentsResult>(Routes.Segments, (_, _) => Task.FromResult(new SegmentsResult([])));
        routes.Guarded<StatisticRequest, EmptyMessage>(Routes.Statistic, players.SetStatisticAsync);
        routes.Guarded<DataRequest, DataResult>(Routes.TitleData, (_, request) => title.ReadAsync(request));
        routes.Guarded<LeaderboardRequest, LeaderboardResult>(Routes.Leaderboard, new Leaderboards(world).ReadAsync);
        routes.Guarded<ContentAddressRequest, ContentAddressResult>(
            Routes.ContentAddress, (_, request) => Task.FromResult(content.AddressOf(request)));
        routes.MapPost(Routes.BackOffice, context => ServeBackOfficeAsync(context, runner));
        routes.Guarded<AdViewRequest, BackOfficeReply>(Routes.AdView, reports.AdViewAsync);
        routes.Guarded<StorePurchaseRequest, BackOfficeReply>(Routes.StorePurchase, reports.PurchaseAsync);
        // The pattern is spelled out because the default fallback skips paths that look like file
        // names. Throwing gives the client the same JSON error as other refusals.
        routes.MapFallback("{**path}", _ => throw new Refusal("There is no such service.", HttpStatusCode.NotFound));
    }

    /// <summary>
    /// Not a Guarded route, because the runner also needs the call id from a header; the id is null
    /// when the header is absent. The session is looked up before the body is read, as on Guarded
    /// routes.
    /// </summary>
    private static Task ServeBackOfficeAsync(HttpContext context, MethodRunner runner)
    {
        var session = Gate.SessionOf(context);
        var callId = context.Request.Headers.TryGetValue(Routes.CallIdHeader, out var value) ? value.ToString() : null;
        // JsonElement is a struct, so the null check in ServeAsync does not catch a body of null
        // here: it reaches the runner as an element of kind Null.
        return ServeAsync(context, (JsonElement body) => runner.InvokeAsync(session, body, callId));
    }

    private static Refusal NoProvider() => new("This server knows no sign-in provider.");

    private static void Open<TRequest, TReply>(
        this IEndpointRouteBuilder routes, string path, Func<TRequest, Task<TReply>> serve) =>
        routes.MapPost(path, context => ServeAsync(context, serve));

    /// <summary>
    /// SessionOf is evaluated as an argument, so a request without a session is refused before its
    /// body is read.
    /// </summary>
    private static void Guarded<TRequest, TReply>(
        this IEndpointRouteBuilder routes, string path, Func<Session, TRequest, Task<TReply>> serve) =>
        routes.MapPost(path, context => ServeAsync(context, Gate.SessionOf(context), serve));

    private static Task ServeAsync<TRequest, TReply>(
        HttpContext context, Session session, Func<Session, TRequest, Task<TReply>> serve) =>
        ServeAsync(context, (TRequest request) => serve(session, request));

    private static async Task ServeAsync<TRequest, TReply>(HttpContext context, Func<TRequest, Task<TReply>> serve)
    {
        TRequest? request;
        try
        {
            // Only JSON errors are recast, an empty body among them. A body over the size limit
            // raises BadHttpRequestException, which passes through and keeps its own status.
            request = await JsonSerializer.DeserializeAsync<TRequest>(context.Request.Body, GameJson.Options);
        }
        catch (JsonException)
        {
            throw Refusal.Malformed();
        }

        // The literal null is valid JSON but no request, hence the second check. The service
        // finishes before the writing begins, so if it fails the response is unstarted and Gate
        // can still replace it.
        await context.Response.WriteAsJsonAsync(await serve(request ?? throw Refusal.Malformed()), GameJson.Options);
    }

    private static Task SendAsync(HttpContext context, FileInfo file)
    {
        // Checked at start, but someone may have removed it since.
        if (!file.Exists)
        {
            throw new Refusal("The file is not there now.", HttpStatusCode.NotFound);
        }

        context.Response.ContentType = "application/octet-stream";
        // Without a stated length the body would go out chunked, and the client could not tell its
        // size beforehand.
        context.Response.ContentLength = file.Length;
        return context.Response.SendFileAsync(file.FullName);
    }
}
