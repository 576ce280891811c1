/*
 * Assembles the Kestrel host for a World and fixes the order a request passes through: forwarded
 * address, gate, routing, then the chat hub or an endpoint. Throttle is a singleton, so the gate
 * and the method runner behind the endpoints draw on the same buckets. Build only prepares the
 * application; its caller starts, stops and disposes it.
 */
using System.Net;
using Curavo.Server.Chat;
using Curavo.Server.Publishing;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Curavo.Server.Hosting;

/// <summary>Builds the web host. It reads no settings of its own and watches no files, so it starts quickly anywhere.</summary>
internal static class WebHosting
{
    /// <summary>
    /// 131,072 bytes. Reading a longer body throws BadHttpRequestException, which Gate answers with
    /// that exception's status.
    /// </summary>
    private const int LargestRequest = 128 * 1024;
    private const int LargestChatMessage = 4 * 1024;

    /// <summary>
    /// Requests still running when this has passed are cut off, even in an orderly stop.
    /// </summary>
    private static readonly TimeSpan LongestShutdown = TimeSpan.FromSeconds(1.5);

    public static WebApplication Build(World world, PublishedContent content)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore();
        // A socket that the caller has already bound is used as it is: the factory returns it
        // instead of binding a new one, and Listen names its own endpoint.
        if (world.Options.Listener is { LocalEndPoint: IPEndPoint bound } listener)
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener).ConfigureKestrel(kestrel => kestrel.Listen(bound));
        else
            builder.WebHost.UseUrls(world.Options.Urls.Split(';'));
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = LargestRequest;
        });
        builder.Services
            .Configure<HostOptions>(host => host.ShutdownTimeout = LongestShutdown)
            .AddSingleton<IHostLifetime, GuestLifetime>()
            .AddSingleton(world)
            .AddSingleton(_ => new Throttle(world.Options.RequestsPerSecond, world.Options.Clock))
            .AddSingleton<Gate>()
            .AddSingleton<ChatRelay>()
            .AddRoutingCore()
            .AddSignalR(hub => hub.MaximumReceiveMessageSize = LargestChatMessage);

        var app = builder.Build();

        // Believed only from a proxy on this machine. Without it, all who come through that proxy would share one rate.
        app.UseForwardedHeaders(new() { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        // Has to follow the forwarded headers, because it throttles by the remote address that
        // they set, and to precede the endpoints, whose exceptions it catches.
        app.Use(app.Services.GetRequiredService<Gate>().PassAsync);
        app.UseRouting();
        // Over the other transports each chat message would arrive as a request of its own and
        // take a turn at the gate.
        app.MapHub<ChatHub>(Routes.Chat, chat => chat.Transports = HttpTransportType.WebSockets);
        Endpoints.Map(app, world, content, app.Services.GetRequiredService<Throttle>());
        return app;
    }

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
