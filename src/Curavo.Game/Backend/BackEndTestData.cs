/*
 * Creates accounts in a loop of callbacks: log in, post a statistic, set a name, enter and unlock
 * the arena, then start again. Each step waits for the reply to the one before, because the shared
 * client holds one session, that of the newest login.
 */
namespace Curavo.Game.Backend;

/// <summary>Fills a development server with arena players, one after the other. Any failure ends the chain.</summary>
public sealed class BackEndTestData
{
    private const string Statistic = "DebugUser";
    private const int NameDigits = 5;

    private static BackEndTestData? instance;

    private int current;

    public static BackEndTestData Instance => instance ??= new BackEndTestData();

    public int Count { get; set; } = 500;

    private static BackendManager Backend => BackendManager.Instance;

    public void CreateFakeAccounts()
    {
        // The total survives between calls: with Count at 500, a call after the 500th account does
        // nothing until Count is raised.
        if (current < Count)
        {
            Backend.CreateFakeAccount(_ => MarkAccount(), null);
        }
    }

    internal static void Reset() => instance = null;

    private void MarkAccount() =>
        Backend.Client.Post<EmptyMessage>(Routes.Statistic, new StatisticRequest(Statistic, 1), _ => NameAccount());

    private void NameAccount()
    {
        // Counted before the name is sent, so an account left unnamed still uses up a number.
        current++;
        Log.Info($"BackEndTestData Fake account #{current} created!");
        var name = $"#DEBUG#{Utils.RandomLong(NameDigits)}";
        Backend.Client.Post<EmptyMessage>(Routes.DisplayName, new DisplayNameRequest(name), _ => EnterArena(name));
    }

    private void EnterArena(string name)
    {
        var login = new CloudScriptMethod
        {
            Method = Methods.PlayerLogin,
            Params = { [ParamKeys.Bot] = MetaStateSettings.UnlockArenaAtLevel.ToWire(), [ParamKeys.DisplayName] = name },
        };
        Backend.Invoke(login, _ => Backend.Invoke(new CloudScriptMethod { Method = Methods.ArenaUnlock }, _ => CreateFakeAccounts()));
    }
}
