using System.Globalization;

namespace Curavo.Game.Backend.WebBackOffice;

/// <summary>
/// The pages of the separate web back office. Its addresses are settings, empty until someone sets them: with an empty
/// base every request fails as a network error.
/// </summary>
public static class ApiSettings
{
    public const int REQUEST_TIMEOUT = 15000;
    public const int NOTICATIONS_SERVER_PORT = 10999;
    public const double MIN_DELAY_APP_IN_BACKGROUND_REGISTER_USER = 1800000.0;
    public const int KEEP_ALIVE_DELAY = 10000;

    public const string API_URL_REGISTER_USER = "RegisterUser.aspx";
    public const string API_URL_PUSH_NOTIFICATIONS = "RegisterPushNotificationToken.aspx";
    public const string API_URL_KEEP_ALIVE = "KeepAlive.aspx";
    public const string API_URL_MATCH_MAKING_REGISTER = "MatchMaking.aspx?messageType=1";
    public const string API_URL_MATCH_MAKING_CHECK = "MatchMaking.aspx?messageType=2";
    public const string API_URL_REMOVE_MATCH_MAKING = "MatchMaking.aspx?messageType=3";
    public const string API_URL_CREATE_ROOM = "MatchMaking.aspx?messageType=4";
    public const string API_URL_GET_ROOM_INFO = "MatchMaking.aspx?messageType=5";
    public const string API_URL_MARK_ROOM_AS_DELETED = "MatchMaking.aspx?messageType=6";
    public const string API_URL_SAVE_GAME_DATA = "SaveGameData.aspx?userId={0}";
    public const string API_URL_GET_GAME_DATA = "GetGameData.aspx?userId={0}";
    public const string API_URL_GET_USER_INFO = "GetUserInfo.aspx";
    public const string API_URL_GET_FRIENDS_INFO = "GetFriendsInfo.aspx";
    public const string API_URL_REMOVE_FRIEND = "RemoveFriend.aspx";
    public const string API_URL_SEND_MESSAGE = "SendPrivateMessage.aspx";
    public const string API_URL_GET_MESSAGES = "GetMessages.aspx";
    public const string API_URL_GET_CLOSEST_PLAYERS = "GetClosestPlayers.aspx";
    public const string API_URL_XML_PROMO = "PromoXml/{0}.xml";
    public const string API_URL_BUG_TRACKER = "BugTracker.aspx";

    /// <summary>The back office's base address, ending in "/".</summary>
    public static string BASE_HTTP_PATH { get; set; } = "";

    /// <summary>Host of the notification server.</summary>
    public static string NOTICATIONS_SERVER_ADDRESS { get; set; } = "";

    /// <summary>The purchase page for one product; the values are escaped, so none can add a key of its own.</summary>
    public static string API_URL_REGISTER_PURCHASE(string userId, string productId, string debug) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "RegisterPurchase.aspx?userId={0}&productId={1}&debug={2}",
            Uri.EscapeDataString(userId),
            Uri.EscapeDataString(productId),
            Uri.EscapeDataString(debug));

    public static string GetUrl(string path) => BASE_HTTP_PATH + path;
}
