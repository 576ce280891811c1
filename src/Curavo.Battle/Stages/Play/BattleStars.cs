namespace Curavo.Battle.Stages.Play;

/// <summary>The stars of a won mission: one for winning, one for speed, one for losing no system.</summary>
public static class BattleStars
{
    public const int MaxDaysForSpeedStar = 180;

    public static bool IsFast(Stage stage) => stage.TimeInDays <= MaxDaysForSpeedStar;

    public static bool IsFlawless(Stage stage) => stage.StageTurnManager.CountCollapsedBy(stage.Opponent) == 0;

    /// <summary>From 1 to 3, taking the battle as won.</summary>
    public static int Count(Stage stage) => 1 + (IsFast(stage) ? 1 : 0) + (IsFlawless(stage) ? 1 : 0);

    public static StageScore GetScore(Stage stage, bool userWon) => userWon ? (StageScore)Count(stage) : StageScore.Failed;
}
