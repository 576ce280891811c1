using System.Globalization;
using System.Text.Json;

namespace Curavo.Game.Backend.WebBackOffice;

/// <summary>
/// The player as the web back office knows them: registration, retried every ten seconds until it succeeds, a
/// last-seen time kept fresh while registered, and look-ups of other players. Main thread only.
/// </summary>
public static class BackOfficeUser
{
    private const float RetrySeconds = ApiSettings.KEEP_ALIVE_DELAY / 1000f;

    private static string? bundleId;
    private static long userId;
    private static bool registered;
    private static bool isInit;
    private static UserInfo? lastRegisterUserInfo;

    public static event Action? OnRegisterUserCompleted;

    public static event Action<ApiUserInfo?>? OnGetUserInfoCompleted;

    /// <summary>The registered player's id; -1 until a registration has succeeded.</summary>
    public static long UserId => registered ? userId : -1;

    public static bool Registered => registered;

    /// <summary>Set after every registration reply, successful or not.</summary>
    public static bool RegistrationCompleted { get; set; }

    public static void RegisterUser(UserInfo userInfo)
    {
        lastRegisterUserInfo = userInfo;
        if (!isInit)
        {
            Tweens.After(RetrySeconds, UpdateLastSeen);
        }

        bundleId = userInfo.BundleId;
        userId = userInfo.UserId;
        WebRequestHandler.Instance.GetBodyFromHttp(
            ApiSettings.GetUrl(ApiSettings.API_URL_REGISTER_USER),
            new Dictionary<string, string>
            {
                ["bundleId"] = userInfo.BundleId ?? "",
                ["userId"] = Decimal(userInfo.UserId),
                ["version"] = userInfo.Version ?? "",
                ["culture"] = userInfo.CultureCode ?? "",
                ["nickName"] = userInfo.NickName ?? "",
                ["playerLvl"] = Decimal(userInfo.PlayerLvl),
            },
            OnRegistered);
        isInit = true;
    }

    /// <summary>One keep-alive round, then the next ten seconds later.</summary>
    public static void UpdateLastSeen()
    {
        // A registration that is still being retried joins the chain when it succeeds.
        if (registered)
        {
            WebRequestHandler.Instance.GetBodyFromHttp(
                ApiSettings.GetUrl(ApiSettings.API_URL_KEEP_ALIVE),
                new Dictionary<string, string> { ["userId"] = Decimal(UserId) },
                _ => { });
        }

        Tweens.After(RetrySeconds, UpdateLastSeen);
    }

    public static void GetUserInfo(long userId, string nickName) =>
        WebRequestHandler.Instance.GetBodyFromHttp(
            ApiSettings.GetUrl(ApiSettings.API_URL_GET_USER_INFO),
            new Dictionary<string, string>
            {
                ["bundleId"] = bundleId ?? "",
                ["userId"] = Decimal(userId),
                ["nickName"] = nickName,
            },
            request => OnGetUserInfoCompleted?.Invoke(ReadUserInfo(request)));

    /// <summary>Forgets everything, as a new process would.</summary>
    internal static void Reset()
    {
        (bundleId, userId, registered, isInit, lastRegisterUserInfo) = (null, 0, false, false, null);
        RegistrationCompleted = false;
        OnRegisterUserCompleted = null;
        OnGetUserInfoCompleted = null;
    }

    internal static string Decimal(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static void OnRegistered(WebRequest request)
    {
        if (BackOfficeXmlReply.Succeeded(request, out _))
        {
            registered = true;
        }

        RegistrationCompleted = true;
        OnRegisterUserCompleted?.Invoke();
        if (!registered && lastRegisterUserInfo is { } again)
        {
            Tweens.After(RetrySeconds, () => RegisterUser(again));
        }
    }

    private static ApiUserInfo? ReadUserInfo(WebRequest request)
    {
        if (request.HasError || request.Data.Length == 0 || !Json.IsValidJson(request.Text))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<ApiUserInfo>(request.Text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
