using System.Globalization;

namespace Curavo.Game.Backend;

// Who is logged in, and the ways of logging in.
public sealed partial class BackendManager
{
    private const string GameServiceProvider = "GameService";
    private const string KongProvider = "Kong";
    private const int FakeIdDigits = 10;

    private readonly Installation installation;

    /// <summary>What the record knows as "UniqueId". It is no secret and logs nobody in.</summary>
    public string DeviceId => installation.DeviceId;

    public bool IsFirtsLogin { get; private set; } = true;

    /// <summary>Like <see cref="BackendPlayerId"/>, set only after the login's own callback has run.</summary>
    public bool IsLogged { get; private set; }

    public string BackendPlayerId { get; private set; } = "";

    public string PlayerName { get; private set; } = "";

    public List<string> Segments { get; private set; } = [];

    public void Login(Action<LoginResult> loginSuccess, Action<ServiceError>? loginFailure)
    {
        if (GameServiceManager.GameService is not PlatformGameService { IsSignedIn: true } service)
        {
            HandleAndroidDeviceIdLoginMethod(loginSuccess, loginFailure);
        }
        else if (IsFirtsLogin)
        {
            OnNewAuthCodeReceived(service.GetServerAuthCode());
        }
        else
        {
            service.GetAnotherServerAuthCode(OnNewAuthCodeReceived);
        }

        IsFirtsLogin = false;

        void OnNewAuthCodeReceived(string code) => LoginAt(
            Routes.ExternalLogin,
            new ExternalAccountRequest(GameServiceProvider, code, UserId: "", CreateAccount: true),
            loginSuccess,
            loginFailure);
    }

    /// <summary>The local profile was made anew, so its default name is no name of the player's: the server's stands.</summary>
    public static bool KeepsServerName => UserProfileManager.Instance.UserProfileData?.KeepsServerName == true;

    /// <summary>
    /// Whether the login gives the server the game service's name: a name of the player's own always, a default one only
    /// until the server holds a name. A default name is made of a word of the language of the moment, so a player who
    /// picks another language would otherwise be renamed, and stop being the one the others know.
    /// </summary>
    public static bool GivesName => !KeepsServerName || !HasDefaultName;

    private static bool HasDefaultName => GameServiceManager.GameService.PlayerName == GameServiceBase.GetDefaultProfileName();

    public void OnPlayerLogin()
    {
        // In the form the server keeps it, so that the player's own screens read it as the others' do.
        PlayerName = PlayerNames.Clean(GameServiceManager.GameService.PlayerName);
        if (PlayerName.Length > 0 && GivesName)
        {
            Client.Post<EmptyMessage>(Routes.DisplayName, new DisplayNameRequest(PlayerName), null);
        }
    }

    /// <summary>Takes the name that the server's record holds, when the login gave none; once it holds a default name, that stands.</summary>
    internal void TakeServerName(string? name)
    {
        if (name is not { Length: > 0 })
        {
            return;
        }

        if (!GivesName)
        {
            PlayerName = name;
        }
        else if (HasDefaultName && UserProfileManager.Instance.UserProfileData is { } profile)
        {
            profile.KeepsServerName = true;
            UserProfileManager.Instance.SaveLocal();
        }
    }

    public void HandleAndroidDeviceIdLoginMethod(Action<LoginResult> loginSuccess, Action<ServiceError>? loginFailure) =>
        LoginAt(Routes.Login, new LoginRequest(installation.Secret, DeviceId), loginSuccess, loginFailure);

    public void HandleiOSDeviceIdLoginMethod(Action<LoginResult> loginSuccess, Action<ServiceError>? loginFailure) =>
        HandleAndroidDeviceIdLoginMethod(loginSuccess, loginFailure);

    public void HandleDefaultLoginMethod(Action<LoginResult> loginSuccess, Action<ServiceError>? loginFailure) =>
        HandleDefaultLoginMethodDevTest(GameServiceManager.GameService.PlayerId, loginSuccess, loginFailure);

    public void HandleDefaultLoginMethodDevTest(
        string customId, Action<LoginResult> loginSuccess, Action<ServiceError>? loginFailure) =>
        LoginAt(Routes.Login, CustomLogin(customId), loginSuccess, loginFailure);

    public void LoginWithKong(
        string authTicket, long userId, Action<LoginResult> loginSuccess, Action<ServiceError>? loginFailure) =>
        LoginAt(Routes.ExternalLogin, KongAccount(authTicket, userId), loginSuccess, loginFailure);

    public void LinkKongregateAccount(string authTicket, long userId, Action<EmptyMessage> callBack, Action<ServiceError>? error) =>
        Client.Post(Routes.LinkAccount, KongAccount(authTicket, userId), callBack, error);

    public void CreateFakeAccount(Action<LoginResult> loginSuccess, Action<ServiceError>? loginFailure)
    {
        var request = CustomLogin(Utils.RandomLong(FakeIdDigits).ToString(CultureInfo.InvariantCulture));
        Client.Login(Routes.Login, request, result => CompleteLogin(result, loginSuccess), loginFailure);
    }

    public void LoadSegments() =>
        Client.Post<SegmentsResult>(Routes.Segments, new EmptyMessage(), result => Segments = [.. result.Segments]);

    public void DownloadPlayerData(IReadOnlyList<string> keys, Action<DataResult> result, Action<ServiceError>? loginFailure) =>
        Client.GetPlayerData(keys, result, loginFailure);

    private static ExternalAccountRequest KongAccount(string authTicket, long userId) =>
        new(KongProvider, authTicket, userId.ToString(CultureInfo.InvariantCulture), CreateAccount: false);

    private LoginRequest CustomLogin(string customId) => new(installation.SecretFor(customId), DeviceId);

    private void LoginAt(string route, object request, Action<LoginResult> loginSuccess, Action<ServiceError>? loginFailure)
    {
        Client.Login(route, request, OnResult, loginFailure);

        void OnResult(LoginResult result)
        {
            OnPlayerLogin();
            CompleteLogin(result, loginSuccess);
        }
    }

    private void CompleteLogin(LoginResult result, Action<LoginResult> loginSuccess)
    {
        hasFailed = false;
        loginSuccess(result);
        IsLogged = true;
        BackendPlayerId = result.PlayerId;
    }
}
