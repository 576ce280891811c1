using Microsoft.AspNetCore.SignalR;

namespace Curavo.Server.Chat;

/// <summary>The methods of <see cref="ChatProtocol"/>. Only a connection that came with a session gets this far.</summary>
internal sealed class ChatHub(ChatRelay relay) : Hub
{
    public Task Subscribe(string? channel)
    {
        RequireKnown(channel);
        return relay.JoinAsync(Context.UserIdentifier!, Context.ConnectionId);
    }

    public Task Publish(string? channel, string? text)
    {
        RequireKnown(channel);
        return relay.PublishAsync(Context.UserIdentifier!, text);
    }

    private static void RequireKnown(string? channel)
    {
        if (channel != ChatRelay.Channel)
        {
            throw new HubException("There is no such channel.");
        }
    }
}
