using System.Collections.Concurrent;

namespace Curavo.Game.Tests.Backend.Live;

/// <summary>Listens on the wire for the methods that the server carried out.</summary>
internal sealed class GrantSpy() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    /// <summary>By method or, beside the methods, by route.</summary>
    public ConcurrentDictionary<string, int> Granted { get; } = [];

    public string? LastRefusal { get; private set; }

    /// <summary>Runs as each reply comes back, before the client reads it: time that a slow network lets pass.</summary>
    public Action? Replying { get; set; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var reply = await base.SendAsync(request, cancellationToken);
        Replying?.Invoke();
        var route = request.RequestUri!.AbsolutePath;
        if (!reply.IsSuccessStatusCode)
        {
            LastRefusal = $"{route}: {reply.StatusCode}";
        }
        else if (route is Routes.BackOffice or Routes.AdView or Routes.StorePurchase)
        {
            var body = await request.Content!.ReadAsStringAsync(cancellationToken);
            var response = GameJson.Read<BackOfficeReply>(await reply.Content.ReadAsStringAsync(cancellationToken)).Response;
            Note(route == Routes.BackOffice ? new ScriptedNetwork.Request(route, body, null).Methods : route, response);
        }

        return reply;
    }

    private void Note(string methods, CloudScriptResponse response)
    {
        if (response.ResponseCode != ResponseCode.Success || !string.IsNullOrEmpty(response.ErrorMessage))
        {
            LastRefusal = $"{response.Method}: {response.ErrorMessage}";
            return;
        }

        foreach (var method in methods.Split(','))
        {
            Granted.AddOrUpdate(method, 1, (_, count) => count + 1);
        }
    }
}
