namespace Curavo.Model.Protocol;

/// <summary>The methods of the chat hub, which admits a connection by its session.</summary>
public static class ChatProtocol
{
    /// <summary>To the server, with a channel: joins it. The kept history arrives through <see cref="Receive"/>.</summary>
    public const string Subscribe = "Subscribe";

    /// <summary>To the server, with a channel and a text.</summary>
    public const string Publish = "Publish";

    /// <summary>To the client, with a channel and an array of <see cref="ChatLine"/>, oldest first.</summary>
    public const string Receive = "Receive";
}
