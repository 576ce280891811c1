using System.Globalization;

namespace Curavo.Game.App;

/// <summary>
/// The road from the version check to the back-office-ready event. Each step starts from the callback of the one
/// before; any failure ends in the game-unavailable message. What one start-up learns for the next, in the same
/// process, is static: a restart makes a new chain but keeps the environment, the sign-in and the loaded profile.
/// </summary>
public sealed partial class StartupChain
{
    private const float SignInDelay = 0.5f;

    private static readonly string[] TitleDataKeys =
        [MetaStateSettings.TitleDataKey_CdnManifest, MetaStateSettings.TitleDataKey_ServerInfo, MetaStateSettings.TitleDataKey_EventManager];

    private readonly GameManager manager;
    private bool isDetached;

    static StartupChain() => GameLoop.Resetting += ResetProcess;

    internal StartupChain(GameManager manager) => this.manager = manager;

    /// <summary>True until the first start-up of the process has reached its ready gate.</summary>
    public static bool IsFirstStart { get; private set; } = true;

    /// <summary>The server's version is lower than the build's, so the staging back office serves it.</summary>
    public static bool UseStagingForProd { get; private set; }

    public static bool IsBackendConfigReady { get; private set; }

    /// <summary>A desktop has no link that opened the game, so this is set as soon as the environment is.</summary>
    public static bool DeepLinkReady { get; private set; }

    /// <summary>The platform's sign-in has answered once; it answers only once a process.</summary>
    public static bool HasSignInAnswered { get; private set; }

    // Whether chat and the new session have been set up, at the first gate of the process that opened the database.
    private static bool hasSessionBegun;

    public bool IsGameDataReady { get; private set; }

    public bool IsGameServiceReady { get; private set; }

    public bool IsTitleGameDataReady { get; private set; }

    public bool IsReadyGateExecuted { get; private set; }

    private static BackendManager Backend => BackendManager.Instance;

    private static GameServiceBase GameService => GameServiceManager.GameService;

    internal void Begin()
    {
        if (IsFirstStart)
        {
            RequestVersion();
            GameData.OnGameDataReady += GameData_OnGameDataReady;
            GameData.Load();
            if (!GameData.IsLoaded)
            {
                return;
            }

            GameData.Current.GameSettings.FirstTimeOpen = true;
            CultureInfo.CurrentCulture = LoadCulture(GameData.Current.GameSettings);
            GameData.Save();
        }
        else
        {
            (IsGameDataReady, IsGameServiceReady) = (true, true);
            GameData_OnGameDataReady();
        }
    }

    /// <summary>The game manager is gone: nothing that still arrives for this chain may act.</summary>
    internal void Detach()
    {
        isDetached = true;
        GameData.OnGameDataReady -= GameData_OnGameDataReady;
        GameService.OnGameServiceEvent -= GameService_OnGameServiceEvent;
    }

    public void LoginBackend() => Backend.Login(OnLoginSuccess, OnLoginFailed);

    private static CultureInfo LoadCulture(GameSettings settings)
    {
        var device = ResourceFile.GetSystemLanguageFromShortCultureCode(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName);
        return ResourceFile.LoadStartLanguage(settings, device);
    }

    private static void ResetProcess()
    {
        IsFirstStart = true;
        UseStagingForProd = IsBackendConfigReady = DeepLinkReady = HasSignInAnswered = hasSessionBegun = false;
    }

    private void Fail(GameUnavailableMessageType reason)
    {
        if (!isDetached)
        {
            manager.ShowUnavailableMessage(reason);
        }
    }

    private void RequestVersion() => WebRequestHandler.Instance.GetBodyFromHttp(
        Backend.Client.AddressOf(Routes.Version), null, FirstInit_ServerInfoReady);

    private void FirstInit_ServerInfoReady(WebRequest request)
    {
        if (isDetached)
        {
            return;
        }

        if (request.HasError || !request.IsDone)
        {
            Fail(GameUnavailableMessageType.INTERNET_ERROR);
            return;
        }

        if (ServerVersion.ChoosesStaging(request.Text.Trim()) is not { } staging)
        {
            Fail(GameUnavailableMessageType.INTERNET_ERROR);
            return;
        }

        UseStagingForProd = staging;
        Backend.BackOfficeEnvironement = staging ? BackOfficeEnvironement.Staging : BackOfficeEnvironement.Prod;
        Log.Info($"The back office serves this game from {Backend.BackOfficeEnvironement}.");
        TellServicesOfEnvironment();
        DeepLinkReady = true;
        IsBackendConfigReady = true;
    }

    private void GameData_OnGameDataReady()
    {
        if (!IsFirstStart)
        {
            LoginBackend();
            return;
        }

        GameData.OnGameDataReady -= GameData_OnGameDataReady;
        IsGameDataReady = true;
        manager.Run(GameDataWaitForBackendConfig());
    }

    private IEnumerator GameDataWaitForBackendConfig()
    {
        while (!IsBackendConfigReady)
        {
            yield return null;
        }

        // The platform signs in once a process. A start that failed after it had answered logs in straight away.
        if (HasSignInAnswered)
        {
            LoginBackend();
            yield break;
        }

        GameService.OnGameServiceEvent += GameService_OnGameServiceEvent;
        Tweens.After(SignInDelay, GameService.Init).For(manager);
    }

    private void GameService_OnGameServiceEvent(GameServiceEvent e)
    {
        if (e.EventType is not (GameServiceEventType.SignInSuccess or GameServiceEventType.SingInFailed))
        {
            Log.Info($"The game service says {e.EventType}.");
            return;
        }

        GameService.OnGameServiceEvent -= GameService_OnGameServiceEvent;
        HasSignInAnswered = true;
        LoginBackend();
    }

    private void OnLoginFailed(ServiceError error)
    {
        Log.Warning($"The login failed: {error.ErrorMessage}");
        Fail(GameUnavailableMessageType.HOST_UNREACHABLE);
        IsGameServiceReady = false;
    }

    private void OnLoginSuccess(LoginResult result)
    {
        if (isDetached)
        {
            return;
        }

        if (result.NewlyCreated)
        {
            Log.Info($"A new back-end account: {result.PlayerId}.");
        }

        TrackLogin(result);
        DownloadTitleData();
    }

    private void DownloadTitleData() =>
        Backend.Client.GetTitleData(TitleDataKeys, DownloadTitleData_Completed, _ => DownloadTitleData_Completed(null));

    private void DownloadTitleData_Completed(DataResult? result)
    {
        if (isDetached)
        {
            return;
        }

        RoutineTasksManager.Instance.ReadTitleData(result, fromRoutineTask: false);
        if (!manager.IsGameAvailable)
        {
            return;
        }

        var data = result!.Data;
        if (!GameJson.TryRead<AssetManifest>(data.GetValueOrDefault(MetaStateSettings.TitleDataKey_CdnManifest), out var manifest))
        {
            Log.Warning("The title data has no readable file manifest.");
            Fail(GameUnavailableMessageType.BACKOFFICE_ERROR);
            return;
        }

        GameData.Current.EventManagerState =
            GameJson.TryRead<EventManagerState>(data.GetValueOrDefault(MetaStateSettings.TitleDataKey_EventManager), out var events)
                ? events
                : new EventManagerState();
        RemoteAssetManager.Init(manifest).DownloadStartupAssets(OnRemoteAssetsDownloaded);
    }

    private void OnRemoteAssetsDownloaded()
    {
        if (isDetached)
        {
            return;
        }

        IsTitleGameDataReady = true;
        BackOfficeLogin();
    }

    // A failed call or a reply that is no success reaches the mismatch handler, which shows the reason.
    private void BackOfficeLogin()
    {
        var method = new CloudScriptMethod
        {
            Method = Methods.PlayerLogin,
            Params = new()
            {
                [ParamKeys.DisplayName] = BackendManager.GivesName ? Backend.PlayerName : "",
                [ParamKeys.UniqueId] = Backend.DeviceId,
            },
        };
        Backend.InvokeBackOffice(method, OnBackOfficePlayerLoginComplete);
    }

    private void OnBackOfficePlayerLoginComplete(CloudScriptResponse response, CloudScriptMethod method)
    {
        if (isDetached || response.ResponseCode != ResponseCode.Success)
        {
            return;
        }

        Backend.SendKept(ReadPlayerData, () => Fail(GameUnavailableMessageType.HOST_UNREACHABLE));
    }

    private void ReadPlayerData()
    {
        if (!isDetached)
        {
            Backend.Client.GetPlayerData(PlayerRecords.Keys, OnUserDataComplete, OnUserDataError);
        }
    }

    private void OnUserDataError(ServiceError error)
    {
        Log.Warning($"The player's records could not be read: {error.ErrorMessage}");
        Fail(GameUnavailableMessageType.HOST_UNREACHABLE);
    }

    private void OnUserDataComplete(DataResult result)
    {
        if (isDetached)
        {
            return;
        }

        if (PlayerRecords.Read(result) is not { } records)
        {
            Fail(GameUnavailableMessageType.BACKOFFICE_ERROR);
            return;
        }

        if (records.CurrentArena is { Length: > 0 } arena)
        {
            ArenaInfo.Instance.SetArena(arena, false);
        }

        if (records.Inbox is { } inbox)
        {
            RoutineTasksManager.SyncInboxMessages(inbox);
        }

        GameData.Current.MetaDataState = records.Record;
        GameData.Current.CampaignDataState = records.Campaign;
        Backend.TakeServerName(records.Record.ProfileName);

        // Before the gate, so that it and the listeners of the ready event already count in the server's time.
        ServerClock.Synchronize(records.Record.ServerDateTime);
        IsGameServiceReady = true;
        OnGameDataAndGameServiceReady();
        ApplyQuality(records.Record.SettingState);
        TrackRecord(records.Record);
    }
}
