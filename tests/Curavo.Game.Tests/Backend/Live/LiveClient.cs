/*
 * Starts a real server from the test process and drives the game's backend against it. The
 * constructor points the global folder and clock at this client, starts the server, fetches the
 * game database and logs in. Requests go through Await or Call, which step the Host until the
 * backend is idle, so a test reads as plain sequential code. The state lives in statics such as
 * GameData.Current and DataLayer.Instance: two clients at once would overwrite each other, and
 * Dispose has to reset them.
 */
using Curavo.Server;
using Curavo.Server.Bots;

namespace Curavo.Game.Tests.Backend.Live;

/// <summary>The client's backend, without screens, logged in to a real server as a well-stocked player or a newcomer.</summary>
internal sealed class LiveClient : IDisposable
{
    private const int Level = 30;

    private readonly string folder = Directory.CreateTempSubdirectory("curavo").FullName;
    /// <summary>
    /// Field initialisers run before the constructor body, so this still reads the folder that was
    /// in use before it is replaced.
    /// </summary>
    private readonly string folderBefore = AppFolders.Persistent;
    private readonly GameServer server;

    public LiveClient(int seed, bool isNewcomer = false, int? chatLinesPerMinute = null)
    {
        AppFolders.Persistent = folder;
        DeviceClock.Source = Host.Clock;
        Host.HoldClockWhile = () => NetworkActivity.IsBusy;
        var local = ServerOptions.Local(folder);
        // A non-empty CURAVO_TEST_DATABASE selects a shared database; otherwise Database is null.
        // A newcomer gets no PrepareAccount step, while other accounts are advanced to level 30.
        var options = local with
        {
            ChatLinesPerMinute = chatLinesPerMinute ?? local.ChatLinesPerMinute,
            Clock = Host.Clock,
            Seed = seed,
            Database = Environment.GetEnvironmentVariable("CURAVO_TEST_DATABASE") is { Length: > 0 } shared ? shared : null,
            PrepareAccount = isNewcomer ? null : (record, campaign, tables) => Veteran.Advance(record, campaign, Level, tables),
        };
        // Task.Run keeps the continuations of the start off any synchronization context of this
        // thread, which blocks here until the server is up.
        server = Task.Run(() => GameServer.StartAsync(options)).GetAwaiter().GetResult();

        GameData.Load();
        StandInStore.Checkout = (_, answer) => answer(true);
        Backend = BackendManager.Start(new BackendSettings(server.Address, folder) { Transport = Spy });
        Backend.OnDataMissMatchDetected += type => Mismatch = type;
        // The tables must come first, because LogIn ends in Refresh, which looks up consumables
        // and events in them.
        DownloadDatabase();
        LogIn();
    }

    public static MetaDataState Account => GameData.Current.MetaDataState;

    public static CampaignDataState Campaign => GameData.Current.CampaignDataState;

    public static DataLayer Tables => DataLayer.Instance;

    public SteppedHost Host { get; } = new() { FrameSeconds = 0.25f };

    public GrantSpy Spy { get; } = new();

    public BackendManager Backend { get; }

    public List<StateInboxMessage> Inbox { get; private set; } = [];

    /// <summary>Raised since the last login.</summary>
    public OnDataMissMatchDetectedEventType? Mismatch { get; private set; }

    /// <summary>Plays on until everything has been sent and answered.</summary>
    public void Settle()
    {
        do
        {
            Host.Step();
        }
        while (!Backend.IsIdle);

        Host.ThrowIfErrors();
        // Only an unreachable host fails here. Other mismatches stay in Mismatch for the test to
        // inspect, as Overspend does with BackofficeError.
        Assert.True(Mismatch != OnDataMissMatchDetectedEventType.HostUnreachable, Spy.LastRefusal);
    }

    /// <summary>Starts a request and gives what its callback got, if it ran.</summary>
    public T? Await<T>(Action<Action<T>> start)
    {
        // Stays at its default if the callback never runs: null for a reference type, false for a
        // bool.
        T? outcome = default;
        start(result => outcome = result);
        Settle();
        return outcome;
    }

    public CloudScriptResponse Call(string method, params (string Key, string Value)[] parameters) => Await<CloudScriptResponse>(
        done => Backend.InvokeBackOffice(new() { Method = method, Params = parameters.ToDictionary() }, (reply, _) => done(reply)))!;

    /// <summary>
    /// Replaces the client's copy of the account with the server's, so a change that the server did
    /// not store is gone afterwards. StoredFacts and Overspend depend on this.
    /// </summary>
    public void LogIn()
    {
        Await<bool>(done => Backend.PrepareForRestart(() => done(true)));
        Mismatch = null;
        Assert.NotNull(Await<LoginResult>(done => Backend.Login(done, null)));
        Call(Methods.PlayerLogin, (ParamKeys.DisplayName, "Dr Dice"), (ParamKeys.UniqueId, Backend.DeviceId));

        // The server's stamp is taken at once: the frames that follow are not the network's delay.
        var data = Await<DataResult>(done => Backend.Client.GetPlayerData(["MetaDataState", "CampaignData", "Inbox"], result =>
        {
            // Account reads this property, so it must be assigned before the server's stamp is
            // taken from it.
            GameData.Current.MetaDataState = GameJson.Read<MetaDataState>(result.Data["MetaDataState"]);
            ServerClock.Synchronize(Account.ServerDateTime);
            done(result);
        }))!.Data;
        GameData.Current.CampaignDataState = GameJson.Read<CampaignDataState>(data["CampaignData"]);
        // An account without inbox data gets an empty list.
        Inbox = GameJson.Read<List<StateInboxMessage>>(data.GetValueOrDefault("Inbox", "[]"));
        MetaManager.Kill();
        MetaManager.Init();
        Refresh();
    }

    /// <summary>Does what the running game does every minute.</summary>
    public void Refresh()
    {
        var status = Call(Methods.PlayerStatus).Params;
        SetBalance(MetaStateSettings.EnergyId, GameJson.Read<EnergyRefillResult>(status[ReplyKeys.EnergyRefillResult]));
        SetBalance(MetaStateSettings.FreeKitFragment, GameJson.Read<FreeKitRefillResult>(status[ReplyKeys.FreeKitRefillResult]));
        Account.SyncLoginCalendar();
        // A reply without this key counts as no reset.
        if (status.GetValueOrDefault(ReplyKeys.ApplyDailyReset) == "true")
        {
            Account.ApplyDailyReset();
        }

        GameData.Current.EventManagerState = ReadTitleData<EventManagerState>(MetaStateSettings.TitleDataKey_EventManager);
        GameData.Current.EventManagerState.SyncState(Tables.GetTable<EventData>());
    }

    /// <summary>Logs in again with the clock stopped, so that no refill falls between the two copies.</summary>
    public void AssertRecordsAgree()
    {
        Settle();
        var frameSeconds = Host.FrameSeconds;
        Host.FrameSeconds = 0;
        Refresh();
        // Taken before StoredFacts, whose login replaces both Account and Campaign.
        var held = RecordFacts.Of(Account, Campaign);
        var stored = StoredFacts();
        Host.FrameSeconds = frameSeconds;

        // A fact found on one side only is labelled with that side, so a value that differs shows
        // up twice, once for the client and once for the server.
        var differences = held.Except(stored).Select(fact => "client " + fact).Concat(stored.Except(held).Select(fact => "server " + fact));
        Assert.True(held.SetEquals(stored), string.Join('\n', differences.Take(30)));
    }

    /// <summary>The record as a new login finds it, read with the clock stopped.</summary>
    public HashSet<string> StoredFacts()
    {
        // The earlier frame length is put back instead of a fixed one, because AssertRecordsAgree
        // calls this with the length already at 0 and needs it to stay there.
        var frameSeconds = Host.FrameSeconds;
        Host.FrameSeconds = 0;
        LogIn();
        Host.FrameSeconds = frameSeconds;
        return RecordFacts.Of(Account, Campaign);
    }

    /// <summary>Changes the account behind the client's back, as support would, and logs in again.</summary>
    public void Gift(Action<MetaDataState, DataLayer> change)
    {
        // The change is made to the server's record with the server's own tables; the client sees
        // it only through the login that follows.
        Task.Run(() => server.EditAsync(Backend.BackendPlayerId, (record, _) => change(record, server.Tables))).GetAwaiter().GetResult();
        LogIn();
    }

    /// <summary>
    /// The temporary folder is deleted last, after the server that was given it has shut down.
    /// </summary>
    public void Dispose()
    {
        MetaManager.Kill();
        Host.Dispose();
        Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Spy.Dispose();
        Tables.Kill();
        GameData.Current = null;
        DeviceClock.Source = TimeProvider.System;
        ServerClock.ServerUTCDiff = TimeSpan.Zero;
        AppFolders.Persistent = folderBefore;
        Directory.Delete(folder, recursive: true);
    }

    private static void SetBalance(string name, RefillResult refill) =>
        Account.Consumables.SetConsumableAmount(Consumable.Named(name, Tables), refill.Balance);

    private T ReadTitleData<T>(string key) =>
        GameJson.Read<T>(Await<DataResult>(done => Backend.Client.GetTitleData([key], done))!.Data[key]);

    /// <summary>
    /// Logs in by itself because the manifest is title data that has to be read from the server,
    /// and the full LogIn cannot run before the tables are open.
    /// </summary>
    private void DownloadDatabase()
    {
        Await<LoginResult>(done => Backend.Login(done, null));
        var assets = RemoteAssetManager.Init(ReadTitleData<AssetManifest>(MetaStateSettings.TitleDataKey_CdnManifest));
        var isDownloaded = false;
        assets.DownloadStartupAssets(() => isDownloaded = true);
        new TestPlayer(Host).WaitUntil(() => isDownloaded);

        // The manifest must list exactly one startup file, which is opened as the database, and
        // its version must be the one the asset manager reports.
        DataLayer.Instance = DataLayer.Open(Assert.Single(assets.StartupFiles).File.FileName);
        Assert.Equal(assets.DataVersion, Tables.DataVersion.Version);
    }
}
