using Curavo.Server.Bots;
using Curavo.Tools.Simulation;

namespace Curavo.Game.Tests.Backend.Live;

/// <summary>The client's backend, without screens, logged in to a real server as a well-stocked player or a newcomer.</summary>
internal sealed class LiveClient : IDisposable
{
    private const int Level = 30;

    private readonly MovedClockClient client;

    public LiveClient(int seed, bool isNewcomer = false, int? chatLinesPerMinute = null)
    {
        StandInStore.Checkout = (_, answer) => answer(true);
        client = new MovedClockClient(
            seed,
            local => local with
            {
                ChatLinesPerMinute = chatLinesPerMinute ?? local.ChatLinesPerMinute,
                Database = Environment.GetEnvironmentVariable("CURAVO_TEST_DATABASE") is { Length: > 0 } shared ? shared : null,
                PrepareAccount = isNewcomer ? null : (record, campaign, tables) => Veteran.Advance(record, campaign, Level, tables),
            },
            "Dr Dice",
            Spy)
        {
            Settled = () => Assert.True(Mismatch != OnDataMissMatchDetectedEventType.HostUnreachable, Spy.LastRefusal),
        };
    }

    public static MetaDataState Account => GameData.Current.MetaDataState;

    public static CampaignDataState Campaign => GameData.Current.CampaignDataState;

    public static DataLayer Tables => DataLayer.Instance;

    public SteppedHost Host => client.Host;

    public GrantSpy Spy { get; } = new();

    public BackendManager Backend => client.Backend;

    public List<StateInboxMessage> Inbox => client.Inbox;

    /// <summary>Raised since the last login.</summary>
    public OnDataMissMatchDetectedEventType? Mismatch => client.Mismatch;

    /// <summary>Lets the server's clock pass the shortest battle, as a battle between a start and its result does.</summary>
    public void PlayBattle() => Host.Clock.Advance(BattleLength.Shortest);

    /// <summary>Plays on until everything has been sent and answered.</summary>
    public void Settle() => client.Settle();

    /// <summary>Starts a request and gives what its callback got, if it ran.</summary>
    public T? Await<T>(Action<Action<T>> start) => client.Await(start);

    public CloudScriptResponse Call(string method, params (string Key, string Value)[] parameters) => client.Call(method, parameters);

    public void LogIn() => client.LogIn();

    /// <summary>Does what the running game does every minute.</summary>
    public void Refresh() => client.Refresh();

    /// <summary>Logs in again with the clock stopped, so that no refill falls between the two copies.</summary>
    public void AssertRecordsAgree()
    {
        Settle();
        var differences = client.Differences();
        Assert.True(differences.Count == 0, string.Join('\n', differences.Take(30)));
    }

    /// <summary>The record as a new login finds it, read with the clock stopped.</summary>
    public HashSet<string> StoredFacts()
    {
        var frameSeconds = Host.FrameSeconds;
        Host.FrameSeconds = 0;
        LogIn();
        Host.FrameSeconds = frameSeconds;
        return RecordFacts.Of(Account, Campaign);
    }

    /// <summary>Changes the account behind the client's back, as support would, and logs in again.</summary>
    public void Gift(Action<MetaDataState, DataLayer> change)
    {
        var server = client.Server;
        Task.Run(() => server.EditAsync(Backend.BackendPlayerId, (record, _) => change(record, server.Tables))).GetAwaiter().GetResult();
        LogIn();
    }

    public void Dispose()
    {
        client.Dispose();
        Spy.Dispose();
    }
}
