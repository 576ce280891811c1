namespace Curavo.Game.Modes.Arena;

/// <summary>A slice of the arena's leaderboard: the top of it for those near the top, else the ranks around the player.</summary>
public sealed partial class ArenaRankScreen : ArenaBoardScreen
{
    private const int BoardSize = 50;
    private const int TopOfBoard = 50;
    private const float ScrollDelay = 0.5f;

    static ArenaRankScreen() => GameLoop.Resetting += () => Instance = null;

    public static ArenaRankScreen? Instance { get; private set; }

    public override string Title => Texts.Get("Homescreen.ArenaRank.Title");

    public override void Appear(float speed)
    {
        base.Appear(speed);
        FillHeader();
        var arena = ArenaInfo.Instance;
        if (arena.CurrentRank < TopOfBoard)
            arena.GetLeaderboard(OnRankResultCompleted, BoardSize);
        else
            arena.GetRankAroundPlayer(OnRankResultCompleted, BoardSize);
    }

    public void OnRankResultCompleted(LeaderboardResult? result) => ShowRankResult(result?.Leaderboard);

    /// <summary>A failed read leaves the rows as they were.</summary>
    public void ShowRankResult(IReadOnlyList<LeaderboardEntry>? entries)
    {
        if (entries is not { Count: > 0 })
            return;

        FillRows<ArenaRankListItem, LeaderboardEntry>(entries, (row, entry) =>
        {
            var mine = entry.PlayerId == BackendManager.Instance.BackendPlayerId;
            row.UpdateInfo(entry.DisplayName, entry.Position + 1, mine);
            return mine;
        }, ScrollDelay, 0);
    }

    protected override void BecomeInstance() => Instance = this;
}
