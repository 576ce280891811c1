namespace Curavo.Model.Protocol;

/// <summary>The server's addresses. All but the first four need the header "Authorization: Bearer" with a session.</summary>
public static class Routes
{
    /// <summary>GET: the version of the game that the server accepts, as plain text.</summary>
    public const string Version = "/version";

    /// <summary>POST <see cref="LoginRequest"/>: a <see cref="LoginResult"/>. An expired session is renewed here too.</summary>
    public const string Login = "/api/login";

    /// <summary>POST <see cref="ExternalAccountRequest"/>: a <see cref="LoginResult"/>.</summary>
    public const string ExternalLogin = "/api/login/external";

    /// <summary>GET with a file's relative name appended: the file.</summary>
    public const string Content = "/content/";

    /// <summary>POST <see cref="ExternalAccountRequest"/>: <see cref="EmptyMessage"/>.</summary>
    public const string LinkAccount = "/api/player/link";

    /// <summary>POST <see cref="DisplayNameRequest"/>: <see cref="EmptyMessage"/>.</summary>
    public const string DisplayName = "/api/player/name";

    /// <summary>POST <see cref="DataRequest"/>: a <see cref="DataResult"/>.</summary>
    public const string PlayerData = "/api/player/data";

    /// <summary>POST <see cref="EmptyMessage"/>: a <see cref="SegmentsResult"/>.</summary>
    public const string Segments = "/api/player/segments";

    /// <summary>POST <see cref="StatisticRequest"/>: <see cref="EmptyMessage"/>. Marks test accounts, in development.</summary>
    public const string Statistic = "/api/player/statistic";

    /// <summary>POST <see cref="DataRequest"/>: a <see cref="DataResult"/>.</summary>
    public const string TitleData = "/api/title/data";

    /// <summary>POST <see cref="LeaderboardRequest"/>: a <see cref="LeaderboardResult"/>.</summary>
    public const string Leaderboard = "/api/leaderboard";

    /// <summary>POST <see cref="ContentAddressRequest"/>: a <see cref="ContentAddressResult"/>.</summary>
    public const string ContentAddress = "/api/content/address";

    /// <summary>POST one <see cref="CloudScriptMethod"/> or an array of them: a <see cref="BackOfficeReply"/>.</summary>
    public const string BackOffice = "/api/function/invokeCuravoBackOffice";

    /// <summary>POST <see cref="AdViewRequest"/>: a <see cref="BackOfficeReply"/>.</summary>
    public const string AdView = "/api/ads/view";

    /// <summary>POST <see cref="StorePurchaseRequest"/>: a <see cref="BackOfficeReply"/>.</summary>
    public const string StorePurchase = "/api/store/purchase";

    /// <summary>
    /// A header of a back-office request that the client may send again: the server carries out a request with the same
    /// value once, and answers a repeat with success and <see cref="ReplyKeys.AlreadyDone"/>.
    /// </summary>
    public const string CallIdHeader = "Curavo-Call-Id";

    /// <summary>The hub of <see cref="ChatProtocol"/>.</summary>
    public const string Chat = "/chat";
}
