namespace Curavo.Tools.Load;

/// <summary>
/// A player who floods the back office as hard as its rate allows, with the stacks that carry the most of the cheapest
/// call that it accepts, a setting changed over and over; and who, beside that, wins the free tutorial mission as often as the
/// server lets it be won.
/// </summary>
internal sealed class Abuser(LoadPlayer account)
{
    public const string Mission = "1.1.1";

    // The largest stack that costs one turn of the rate: a larger one costs a turn for each four methods.
    public const int LargestStack = 4;
    private const int MostInFlight = 16;

    // Asking twice as often as the rate allows keeps the account at its limit whatever the answers take.
    private const double Pressure = 2;

    private static readonly TimeSpan Retry = TimeSpan.FromMilliseconds(50);

    private static readonly TimeSpan WinEvery = BattleLength.Shortest + TimeSpan.FromMilliseconds(200);

    private const string Probe = "AbuseProbe";

    private int accepted;
    private int stacks;
    private int slowed;
    private int wins;

    public int AcceptedStacks => accepted;

    public int SlowedDown => slowed;

    public int Wins => wins;

    public LoadPlayer Account => account;


    public async Task FloodAsync(double requestsPerSecond, TimeSpan length)
    {
        using var inFlight = new SemaphoreSlim(MostInFlight);
        var sent = new List<Task>();
        var beat = TimeSpan.FromSeconds(1 / (requestsPerSecond * Pressure));
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var winning = WinAsync(length);
        for (var number = 0; clock.Elapsed < length; number++)
        {
            var due = (beat * number) - clock.Elapsed;
            if (due > TimeSpan.Zero)
            {
                await Task.Delay(due);
            }

            await inFlight.WaitAsync();
            sent.Add(FloodOnceAsync(inFlight));
        }

        await Task.WhenAll(sent);
        await winning;
    }

    /// <summary>
    /// Whether, after the flood, one more stack is stored as acknowledged. Stacks sent side by side may be stored in
    /// any order, so only the last one alone says what the record must hold.
    /// </summary>
    public async Task<bool> IsStoredAsync()
    {
        var value = Interlocked.Increment(ref stacks) * LargestStack;
        while (await account.SendAsync(Stack(value)) is not { ResponseCode: ResponseCode.Success })
        {
            await Task.Delay(Retry);
        }

        var record = GameJson.Read<MetaDataState>((await account.ReadAsync())[MetaStateSettings.DataKey_MetaDataState]);
        return record.SettingState.Settings.GetValueOrDefault(Probe) == value;
    }

    private static List<CloudScriptMethod> Stack(int last) =>
        [.. Enumerable.Range(last - LargestStack + 1, LargestStack).Select(Change)];

    private async Task FloodOnceAsync(SemaphoreSlim inFlight)
    {
        try
        {
            switch (await account.SendAsync(Stack(Interlocked.Increment(ref stacks) * LargestStack)))
            {
                case null:
                    Interlocked.Increment(ref slowed);
                    break;
                case { ResponseCode: ResponseCode.Success }:
                    Interlocked.Increment(ref accepted);
                    break;
            }
        }
        finally
        {
            inFlight.Release();
        }
    }

    // The quickest that the rules allow: the next battle is registered in the stack that wins the last.
    private async Task WinAsync(TimeSpan length)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        await account.SendAsync([Register]);
        while (clock.Elapsed + WinEvery < length)
        {
            await Task.Delay(WinEvery);
            var answer = await account.SendAsync([Win, Register]);

            // Its own flood has used up its rate, so it asks again until it gets in.
            while (answer is null && clock.Elapsed < length)
            {
                await Task.Delay(Retry);
                answer = await account.SendAsync([Win, Register]);
            }

            if (answer is { ResponseCode: ResponseCode.Success, ErrorMessage: null or "" })
            {
                Interlocked.Increment(ref wins);
            }
        }
    }

    private static CloudScriptMethod Change(int value) => new()
    {
        Method = Methods.SetSetting,
        Params = { [ParamKeys.Type] = "setting", [ParamKeys.Key] = Probe, [ParamKeys.Value] = value.ToWire() },
    };

    private static CloudScriptMethod Register => new()
    {
        Method = Methods.RegisterMissionRequest,
        Params = { [ParamKeys.MissionId] = Mission },
    };

    private static CloudScriptMethod Win => new()
    {
        Method = Methods.GetRewardForMission,
        Params =
        {
            [ParamKeys.MissionId] = Mission,
            [ParamKeys.Count] = "1",
            [ParamKeys.StageScore] = "3",
            [ParamKeys.AutoWin] = "False",
        },
    };
}
