using Curavo.Engine.Testing;
using Curavo.Game.Backend;
using Curavo.Game.Backend.Downloads;
using Curavo.Server;

namespace Curavo.Tools.Simulation;

/// <summary>The game's backend, without screens, as a new account on a server in this process; one clock moves both.</summary>
public sealed class MovedClockClient : IDisposable
{
    private readonly BorrowedProcess process;
    private readonly string displayName;

    /// <param name="adjust">Changes to the server's options; the clock and the seed are set before.</param>
    /// <param name="transport">Carries the requests, as the game's own would; null for the usual one.</param>
    public MovedClockClient(
        int seed, Func<ServerOptions, ServerOptions>? adjust = null, string displayName = "Dr Thrift", HttpMessageHandler? transport = null)
    {
        this.displayName = displayName;
        process = new BorrowedProcess("curavo-long", Host.Clock);
        AppFolders.Persistent = process.Folder;
        Host.HoldClockWhile = () => NetworkActivity.IsBusy;
        var options = ServerOptions.Local(Path.Combine(process.Folder, "Server")) with { Clock = Host.Clock, Seed = seed };
        Server = Task.Run(() => GameServer.StartAsync(adjust?.Invoke(options) ?? options)).GetAwaiter().GetResult();

        GameData.Load();
        Backend = BackendManager.Start(new BackendSettings(Server.Address, process.Folder) { Transport = transport });
        Backend.OnDataMissMatchDetected += type => Mismatch = type;
        DownloadDatabase();
        LogIn();
    }

    public static MetaDataState Account => GameData.Current.MetaDataState;

    public static CampaignDataState Campaign => GameData.Current.CampaignDataState;

    public static DataLayer Tables => DataLayer.Instance;

    /// <summary>Frames of a quarter second move the clock while requests are answered.</summary>
    public SteppedHost Host { get; } = new() { FrameSeconds = 0.25f };

    public BackendManager Backend { get; }

    public GameServer Server { get; }

    /// <summary>Runs each time everything has been answered, to check what the caller must hold at such a moment.</summary>
    public Action? Settled { get; set; }

    public List<StateInboxMessage> Inbox { get; private set; } = [];

    /// <summary>The last mismatch raised since the last login.</summary>
    public OnDataMissMatchDetectedEventType? Mismatch { get; private set; }

    /// <summary>The time passes with nothing sent, as between two sessions or during a battle.</summary>
    public void Wait(TimeSpan span) => Host.Clock.Advance(span);

    /// <summary>Runs frames until everything has been sent and answered.</summary>
    public void Settle()
    {
        do
        {
            Host.Step();
        }
        while (!Backend.IsIdle);

        Host.ThrowIfErrors();
        Settled?.Invoke();
    }

    /// <summary>Starts a request and gives what its callback got, if it ran.</summary>
    public T? Await<T>(Action<Action<T>> start)
    {
        T? outcome = default;
        start(result => outcome = result);
        Settle();
        return outcome;
    }

    public CloudScriptResponse Call(string method, params (string Key, string Value)[] parameters) => Await<CloudScriptResponse>(
        done => Backend.InvokeBackOffice(new() { Method = method, Params = parameters.ToDictionary() }, (reply, _) => done(reply)))!;

    /// <summary>What the game does when it starts: logs in and reads the records.</summary>
    public void LogIn()
    {
        Await<bool>(done => Backend.PrepareForRestart(() => done(true)));
        Mismatch = null;
        _ = Await<LoginResult>(done => Backend.Login(done, null)) ?? throw new InvalidOperationException("The login failed.");
        Call(Methods.PlayerLogin, (ParamKeys.DisplayName, displayName), (ParamKeys.UniqueId, Backend.DeviceId));

        var data = Await<DataResult>(done => Backend.Client.GetPlayerData(["MetaDataState", "CampaignData", "Inbox"], result =>
        {
            GameData.Current.MetaDataState = GameJson.Read<MetaDataState>(result.Data["MetaDataState"]);
            ServerClock.Synchronize(Account.ServerDateTime);
            done(result);
        }))!.Data;
        GameData.Current.CampaignDataState = GameJson.Read<CampaignDataState>(data["CampaignData"]);
        Inbox = GameJson.Read<List<StateInboxMessage>>(data.GetValueOrDefault("Inbox", "[]"));
        MetaManager.Kill();
        MetaManager.Init();
        Refresh();
    }

    /// <summary>Does what the running game does every minute: refills, the daily reset and the events' calendar.</summary>
    public void Refresh()
    {
        var status = Call(Methods.PlayerStatus).Params;
        SetBalance(MetaStateSettings.EnergyId, GameJson.Read<EnergyRefillResult>(status[ReplyKeys.EnergyRefillResult]));
        SetBalance(MetaStateSettings.FreeKitFragment, GameJson.Read<FreeKitRefillResult>(status[ReplyKeys.FreeKitRefillResult]));
        Account.SyncLoginCalendar();
        if (status.GetValueOrDefault(ReplyKeys.ApplyDailyReset) == "true")
        {
            Account.ApplyDailyReset();
        }

        GameData.Current.EventManagerState = ReadTitleData<EventManagerState>(MetaStateSettings.TitleDataKey_EventManager);
        GameData.Current.EventManagerState.SyncState(Tables.GetTable<EventData>());
    }

    /// <summary>
    /// The facts in which the client's record and the server's differ, read with the clock stopped so that no refill
    /// falls between the two; the client then carries on with the stored record.
    /// </summary>
    public List<string> Differences()
    {
        Settle();
        var frameSeconds = Host.FrameSeconds;
        Host.FrameSeconds = 0;
        Refresh();
        var held = RecordFacts.Of(Account, Campaign);
        LogIn();
        var stored = RecordFacts.Of(Account, Campaign);
        Host.FrameSeconds = frameSeconds;
        return [.. RecordFacts.Differences(server: stored, client: held)];
    }

    public void Dispose()
    {
        MetaManager.Kill();
        Host.Dispose();
        Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Tables.Kill();
        process.Dispose();
    }

    private static void SetBalance(string name, RefillResult refill) =>
        Account.Consumables.SetConsumableAmount(Consumable.Named(name, Tables), refill.Balance);

    private T ReadTitleData<T>(string key) =>
        GameJson.Read<T>(Await<DataResult>(done => Backend.Client.GetTitleData([key], done))!.Data[key]);

    private void DownloadDatabase()
    {
        Await<LoginResult>(done => Backend.Login(done, null));
        var assets = RemoteAssetManager.Init(ReadTitleData<AssetManifest>(MetaStateSettings.TitleDataKey_CdnManifest));
        var isDownloaded = false;
        assets.DownloadStartupAssets(() => isDownloaded = true);
        new TestPlayer(Host).WaitUntil(() => isDownloaded);
        DataLayer.Instance = DataLayer.Open(assets.StartupFiles.Single().File.FileName);
        if (Tables.DataVersion.Version != assets.DataVersion)
            throw new InvalidOperationException($"The data downloaded is version {Tables.DataVersion.Version}, not {assets.DataVersion}.");
    }
}
