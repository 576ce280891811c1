using System.Net;

namespace Curavo.Server.Tests;

/// <summary>What a server said to one request.</summary>
public sealed record Answer(HttpStatusCode Status, string Body)
{
    /// <summary>The back office's response; null when the body is none.</summary>
    public CloudScriptResponse? Response =>
        Status == HttpStatusCode.OK && Body.StartsWith('{') ? GameJson.Read<BackOfficeReply>(Body)?.Response : null;

    /// <summary>The reason given for a refusal, wherever the server put it. A replayed purchase is marked instead.</summary>
    public string? Reason => Status != HttpStatusCode.OK ? Error()?.ErrorMessage
        : Response?.Params.ContainsKey(ReplyKeys.AlreadyGranted) == true ? ReplyKeys.AlreadyGranted
        : Response?.ErrorMessage;

    private ServiceError? Error()
    {
        try
        {
            return GameJson.Read<ServiceError>(Body);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
