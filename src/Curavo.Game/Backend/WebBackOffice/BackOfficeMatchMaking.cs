using System.Globalization;

namespace Curavo.Game.Backend.WebBackOffice;

/// <summary>
/// Finds a multiplayer room through the web back office: registers for match-making, asks once a second for a match
/// until one is found or the search stops, and creates private rooms. Requests and events run on the main thread.
/// </summary>
public static partial class BackOfficeMatchMaking
{
    private static readonly Lock Guard = new();
    private static Timer? timerMatchMaking;

    public static event Action<RoomInfo?>? CreatePrivateRoomCompleted;

    public static event Action<RoomInfo>? OnMatchMakingRoomFound;

    public static event Action<RoomInfo>? OnGameInviteAccepted;

    public static event Action<bool>? OnMatchMakingRegister;

    public static bool IsMatchMakingRunning { get; private set; }

    /// <summary>Check replies since the search last started or stopped.</summary>
    public static int CurrentMatchMakingAttempt { get; private set; }

    public static RoomInfo? LastRoomInfo { get; private set; }

    public static IMainThreadDispatcher? MainThreadDispatcher { get; private set; }

    /// <summary>Registers the player for a search; does nothing for a player the back office has not registered.</summary>
    public static void RegisterForMatchmaking(
        UserInfo userInfo, IMainThreadDispatcher dispatcher, float stageId, bool allowFlexibleStageId)
    {
        MainThreadDispatcher = dispatcher;
        if (!BackOfficeUser.Registered)
        {
            return;
        }

        Post(
            ApiSettings.API_URL_MATCH_MAKING_REGISTER,
            new Dictionary<string, string>
            {
                ["userId"] = PlayerId,
                ["playerLvl"] = BackOfficeUser.Decimal(userInfo.PlayerLvl),
                ["version"] = userInfo.Version ?? "",
                ["stageId"] = stageId.ToString(CultureInfo.InvariantCulture),
                ["allowFlexibleStageId"] = allowFlexibleStageId ? "1" : "0",
            },
            request => OnMatchMakingRegister?.Invoke(BackOfficeXmlReply.Succeeded(request, out _)));
    }

    public static void StartMatchmaking()
    {
        lock (Guard)
        {
            timerMatchMaking ??= new Timer(_ => MainThreadDispatcher?.Enqueue(CheckMatchMakingResult));
            if (IsMatchMakingRunning)
            {
                return;
            }

            timerMatchMaking.Change(TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
        }

        IsMatchMakingRunning = true;
        CurrentMatchMakingAttempt = 0;
    }

    public static void CheckMatchMakingResult() =>
        Post(ApiSettings.API_URL_MATCH_MAKING_CHECK, new Dictionary<string, string> { ["userId"] = PlayerId }, OnChecked);

    public static void CancelMatchMaking() =>
        Post(ApiSettings.API_URL_REMOVE_MATCH_MAKING, new Dictionary<string, string> { ["userId"] = PlayerId }, _ => { });

    public static void CreatePrivateRoom() =>
        Post(
            ApiSettings.API_URL_CREATE_ROOM,
            BackOfficeUser.Registered ? new Dictionary<string, string> { ["userId"] = PlayerId } : [],
            request =>
            {
                var room = BackOfficeXmlReply.Succeeded(request, out var message) ? RoomInfo.FromString(message?.ToLowerInvariant()) : null;
                LastRoomInfo = room ?? LastRoomInfo;
                CreatePrivateRoomCompleted?.Invoke(room);
            });

    public static void StopTimer()
    {
        IsMatchMakingRunning = false;
        CurrentMatchMakingAttempt = 0;
        lock (Guard)
        {
            timerMatchMaking?.Change(Timeout.Infinite, Timeout.Infinite);
        }
    }

    public static void Stop()
    {
        StopTimer();
        CancelMatchMaking();
    }

    public static void AcceptGameInvite(RoomInfo roomInfo) => OnGameInviteAccepted?.Invoke(roomInfo);

    /// <summary>Forgets everything, as a new process would.</summary>
    internal static void Reset()
    {
        StopTimer();
        (LastRoomInfo, MainThreadDispatcher) = (null, null);
        (CreatePrivateRoomCompleted, OnMatchMakingRoomFound, OnGameInviteAccepted, OnMatchMakingRegister) = (null, null, null, null);
    }

    private static string PlayerId => BackOfficeUser.Decimal(BackOfficeUser.UserId);

    private static void Post(string page, Dictionary<string, string> form, Action<WebRequest> callback) =>
        WebRequestHandler.Instance.GetBodyFromHttp(ApiSettings.GetUrl(page), form, callback);

    private static void OnChecked(WebRequest request)
    {
        CurrentMatchMakingAttempt++;
        if (!IsMatchMakingRunning || !BackOfficeXmlReply.Succeeded(request, out var message))
        {
            return;
        }

        // A room text that does not read is a failed reply: the next check tries again.
        if (RoomInfo.FromString(message?.ToLowerInvariant()) is { } room)
        {
            OnMatchMakingRoomFound?.Invoke(room);
            StopTimer();
        }
    }
}
