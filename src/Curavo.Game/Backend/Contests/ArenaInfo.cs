namespace Curavo.Game.Backend.Contests;

/// <summary>The arena: the player's rank, the opponents on offer and the registration of matches.</summary>
public sealed class ArenaInfo : ContestMode
{
    public const int DEFAULT_RANK_VALUE = 9999999;

    private static ArenaInfo? instance;

    private readonly OpponentRequest<ArenaOpponentInfo> opponents;

    private ArenaInfo()
        : base(MetaStateSettings.UnlockArenaAtLevel) =>
        opponents = new OpponentRequest<ArenaOpponentInfo>(DefenseSquad, opponent => opponent.ArenaMatchmakingResult.Id);

    public static ArenaInfo Instance => instance ??= new ArenaInfo();

    /// <summary>Empty until known. It is also the name of the arena's leaderboard.</summary>
    public string CurrentArena { get; private set; } = "";

    /// <summary>From 1.</summary>
    public int CurrentRank
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            OnRankChanged?.Invoke();
        }
    } = DEFAULT_RANK_VALUE;

    /// <summary>Raised whenever a read or a win gives the player another rank, whoever asked for it.</summary>
    public event Action? OnRankChanged;

    public ArenaOpponentInfo? CurrentOpponent { get; set; }

    public ArenaSquad OffenceSquad { get; } = new(ArenaSquadType.Offense);

    public ArenaSquad DefenseSquad { get; } = new(ArenaSquadType.Defense);

    public override GameModeType GameModeType => GameModeType.Arena;

    public override string SquadId => OffenceSquad.SquadId;

    public override int SlotCount => OffenceSquad.SlotCount;

    public override List<DoctorTagRequirement> TagsRequirement => OffenceSquad.TagsRequirement ?? [];

    public TimeSpan NextRewardRefresh
    {
        get
        {
            var now = ServerClock.UtcNow;
            var today = now.Date.AddHours(MetaStateSettings.ArenaUtcTimeRefreshHour);
            return (now > today ? today.AddDays(1) : today) - now;
        }
    }

    public List<ArenaRewardData> RankRewardData => [.. Tables.GetTable<ArenaRewardData>().OrderBy(row => row.RewardTier)];

    /// <summary>Only the first arena named is kept.</summary>
    public void SetArena(string arenaId, bool fromArenaScreen)
    {
        if (CurrentArena.Length == 0)
        {
            CurrentArena = arenaId;
            if (!fromArenaScreen)
            {
                RefreshArenaRank(null);
            }
        }
    }

    /// <summary>Calls back also when a read fails, with the rank as it was.</summary>
    public void RefreshArenaRank(Action? callback) => GetRankAroundPlayer(
        around =>
        {
            var own = around?.Leaderboard.FirstOrDefault();
            CurrentRank = own?.Position + 1 ?? CurrentRank;
            if (own?.Position < MetaStateSettings.MaxArenaRankValidation)
            {
                ConfirmTopRank(callback);
            }
            else
            {
                callback?.Invoke();
            }
        },
        count: 1);

    public void GetRankAroundPlayer(Action<LeaderboardResult?> callback, int count) =>
        Backend.Client.GetLeaderboard(new LeaderboardRequest(CurrentArena, count, AroundPlayer: true), callback);

    public void GetLeaderboard(Action<LeaderboardResult?> callback, int count) =>
        Backend.Client.GetLeaderboard(new LeaderboardRequest(CurrentArena, count, AroundPlayer: false), callback);

    /// <summary>Once the server agrees, books the token and the start of the wait before the callback runs.</summary>
    public void RegisterMatch(string opponentId, Action<CloudScriptResponse, CloudScriptMethod>? callback)
    {
        var record = Player;
        Backend.InvokeBackOffice(Calls.Plain(Methods.RegisterArenaMatch, (ParamKeys.Opponent, opponentId)), (response, method) =>
        {
            if (response.IsSuccess())
            {
                // The server's stamp, not the client's idea of its time: the reply comes later than the server booked it.
                var started = GameJson.TryRead<DateTime>(response.Params.GetValueOrDefault(ReplyKeys.MatchStarted), out var stamp)
                    ? stamp
                    : ServerClock.UtcNow;
                ContestRules.StartArenaMatch(record, Tables, started);
            }

            callback?.Invoke(response, method);
        });
    }

    public void RegisterWin(Action? callback)
    {
        var record = Player;
        var counts = new CountsAhead(record, DailyObjectiveType.ArenaBattles);
        Backend.InvokeKept(Calls.Plain(Methods.RegisterArenaWin), response =>
        {
            counts.Settle(response.IsSuccess());
            if (!response.IsSuccess())
            {
                return;
            }

            if (response.Params.GetNumber(ReplyKeys.CurrentRank) is { } position)
            {
                CurrentRank = position + 1;
                record.IncrementStatistic(MetaStateSettings.StatisticArenaWin);
            }

            callback?.Invoke();
        });
    }

    /// <summary>The callback gets null when nobody was offered. While a request is pending, another is ignored.</summary>
    public void GetArenaOpponents(Action<List<ArenaOpponentInfo>?> callback) =>
        opponents.Send(Calls.Once(Methods.GetArenaOpponents), ReadOffer, callback);

    public List<MissionDataDoctorItem> GetMissionDataDoctorItems() =>
        CurrentOpponent?.GetMissionDataDoctorItems(DefenseSquad) ?? [];

    internal static void Reset() => instance = null;

    private static List<ArenaOpponentInfo>? ReadOffer(string? json) =>
        GameJson.TryRead<List<ArenaMatchmakingResult>>(json, out var offer)
            ? offer.ConvertAll(result => new ArenaOpponentInfo { ArenaMatchmakingResult = result })
            : null;

    private void ConfirmTopRank(Action? callback) => GetLeaderboard(
        top =>
        {
            var own = top?.Leaderboard.FirstOrDefault(entry => entry.PlayerId == Backend.BackendPlayerId);
            CurrentRank = own?.Position + 1 ?? CurrentRank;
            callback?.Invoke();
        },
        MetaStateSettings.MaxArenaRankValidation);
}
