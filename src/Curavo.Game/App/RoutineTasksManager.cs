namespace Curavo.Game.App;

/// <summary>
/// Keeps the login state fresh while the player is logged in: the player's status every minute, the server's every
/// 45 seconds and the inbox every 50. It lives as long as the process; restarts and pauses only stop it. The ticks run
/// on unscaled game time, on the main thread, so a paused battle does not hold them and no reply needs handing over.
/// </summary>
public sealed partial class RoutineTasksManager
{
    private const float PlayerStatusSeconds = 60;
    private const float ServerStatusSeconds = 45;
    private const float InboxSeconds = 50;

    private static RoutineTasksManager? instance;

    private readonly List<Tween> timers = [];
    private CloudScriptMethod? methodPlayerStatus;
    private int lastServerInfoCacheVersion;

    static RoutineTasksManager() => GameLoop.Resetting += () => instance = null;

    private RoutineTasksManager()
    {
    }

    public static RoutineTasksManager Instance => instance ??= new RoutineTasksManager();

    /// <summary>Every task checks it, so work that was already under way at a stop does nothing.</summary>
    public bool Running { get; private set; }

    public EnergyRefillResult? LastEnergyRefillResult { get; private set; }

    public FreeKitRefillResult? LastFreeKitRefillResult { get; private set; }

    /// <summary>Each interval counts from this call, so a task first comes one whole interval later.</summary>
    public void Start()
    {
        Stop();
        methodPlayerStatus ??= new CloudScriptMethod { Method = Methods.PlayerStatus, IgnoreError = true };
        timers.Add(Tweens.Every(PlayerStatusSeconds, TimerStatusCheck_Elapsed));
        timers.Add(Tweens.Every(ServerStatusSeconds, TimerServerStatus_Elapsed));
        timers.Add(Tweens.Every(InboxSeconds, CheckForInboxMessages));
        Running = true;
    }

    public void Stop()
    {
        timers.ForEach(timer => timer.Kill());
        timers.Clear();
        Running = false;
    }

    private static GameManager? Game => GameManager.Instance;

    private static BackendManager Backend => BackendManager.Instance;

    private void TimerStatusCheck_Elapsed()
    {
        if (Running)
        {
            Backend.InvokeBackOffice(methodPlayerStatus!, OnPlayerStatusReceived);
        }
    }

    private void OnPlayerStatusReceived(CloudScriptResponse response, CloudScriptMethod method)
    {
        if (!Running || response.ResponseCode != ResponseCode.Success || !GameData.IsLoaded)
        {
            return;
        }

        var record = GameData.Current.MetaDataState;
        var tables = DataLayer.Instance;
        var replies = response.Params;
        if (GameJson.TryRead<EnergyRefillResult>(replies.GetValueOrDefault(ReplyKeys.EnergyRefillResult), out var energy))
        {
            record.Consumables.SetConsumableAmount(Consumable.Named(MetaStateSettings.EnergyId, tables), energy.Balance);
            LastEnergyRefillResult = energy;
        }

        record.SyncLoginCalendar();
        if (GameJson.TryRead<FreeKitRefillResult>(replies.GetValueOrDefault(ReplyKeys.FreeKitRefillResult), out var kit))
        {
            var fragment = Consumable.Named(MetaStateSettings.FreeKitFragment, tables);
            if (kit.Amount > 0)
            {
                record.Consumables.AddConsumable(fragment, kit.Amount);
            }

            record.Consumables.SetConsumableAmount(fragment, kit.Balance);
            LastFreeKitRefillResult = kit;
        }

        if (replies.TryGetValue(ReplyKeys.UniqueId, out var device) && device != Backend.DeviceId)
        {
            Game?.ShowUnavailableMessage(GameUnavailableMessageType.LOGIN_MISMATCH);
        }

        if (replies.GetValueOrDefault(ReplyKeys.ApplyDailyReset)?.ToLowerInvariant() == "true")
        {
            record.ApplyDailyReset();
        }
    }

    private void TimerServerStatus_Elapsed()
    {
        if (Running)
        {
            Backend.Client.GetTitleData(
                [MetaStateSettings.TitleDataKey_ServerInfo, MetaStateSettings.TitleDataKey_EventManager],
                GetTitleDataServerStatus_Completed,
                _ => GetTitleDataServerStatus_Completed(null));
        }
    }

    private void GetTitleDataServerStatus_Completed(DataResult? result)
    {
        if (Running)
        {
            ReadTitleData(result, fromRoutineTask: true);
        }
    }
}
