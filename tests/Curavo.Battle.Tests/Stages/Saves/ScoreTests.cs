/*
 * Checks how a finished stage turns into score entries, how these add up to a total and coins, and
 * when recovery counts as complete. The score tests read entries from ScoreInfo.GetScore or add
 * them by hand, and the recovery test drives a RecoveryProgress over a body whose damage it sets
 * itself.
 */
namespace Curavo.Battle.Tests.Stages.Saves;

public sealed class ScoreTests
{
    /// <summary>
    /// Entries worth 0 are still listed, as on day 351. Lethal doubles the time bonus of Medium,
    /// 4500 against 2250, and adds its own entry. The booster name matches in any letter case and
    /// adds 2250 * 1.2 = 2700, while BoostGold adds nothing.
    /// </summary>
    [Theory]
    [InlineData(StageMode.Kill, StageDifficulty.Medium, 100, "", "TimeBonus 2250, KillRecoveryScore 0")]
    [InlineData(StageMode.Kill, StageDifficulty.Easy, 351, "", "TimeBonus 0, KillRecoveryScore 0")]
    [InlineData(StageMode.Kill, StageDifficulty.Lethal, 100, "", "TimeBonus 4500, KillRecoveryScore 0, LethalBonus 1500")]
    [InlineData(StageMode.Kill, StageDifficulty.Medium, 100, "boostSCORE", "TimeBonus 2250, KillRecoveryScore 0, BoosterBonus 2700")]
    [InlineData(StageMode.Kill, StageDifficulty.Medium, 100, "BoostGold", "TimeBonus 2250, KillRecoveryScore 0")]
    [InlineData(StageMode.Cure, StageDifficulty.Hard, 100, "", "HealthBonus 1500")]
    [InlineData(StageMode.Cure, StageDifficulty.Undefined, 0, "", "HealthBonus 600")]
    [InlineData(StageMode.Mixed, StageDifficulty.Lethal, 0, "", "LethalBonus 1500")]
    public void A_finished_stage_scores_by_side_difficulty_days_and_boosters(
        StageMode mode, StageDifficulty difficulty, int days, string booster, string expected)
    {
        // The score booster sets its own ratio, 1.2, when it is applied.
        var stage = new ScoredStage(mode, difficulty, days);
        if (booster != "")
        {
            stage.AddBooster(booster);
        }

        var score = ScoreInfo.GetScore(stage);

        Assert.Equal(expected, string.Join(", ", score.ScoreData.Select(entry => $"{entry.ScoreType} {entry.Score}")));
    }

    /// <summary>
    /// The total is the plain sum of the entries: 24900 + 100 = 25000 is still valid, one more
    /// gives 0 and not the maximum. Coins are cut to whole numbers, so 333 * 0.5 = 166.5 earns 166.
    /// </summary>
    [Theory]
    [InlineData(25000, false, 25000, 12500)]
    [InlineData(25001, false, 0, 0)]
    [InlineData(-1, false, 0, 0)]
    [InlineData(333, false, 333, 166)]
    [InlineData(333, true, 0, 0)]
    public void Only_a_score_within_the_valid_range_and_without_cheats_counts_and_earns_coins(
        int sum, bool cheated, int total, int coins)
    {
        var score = new ScoreInfo { ContainsCheat = cheated };
        score.ScoreData.Add(new ScoreEntry(ScoreType.TimeBonus, sum - 100, 2));
        score.ScoreData.Add(new ScoreEntry(ScoreType.LethalBonus, 100, 1));

        Assert.Equal((total, coins), (score.TotalScore, score.GetEarnedVitaCoins(0.5f)));
    }

    [Fact]
    public void Recovery_never_falls_below_nothing_and_completes_once_the_body_has_fully_recovered()
    {
        var body = new GenericAnatomyManager { TotalHealth = 100, AvailableSystems = [SystemName.Nervous] };
        var nervous = body.GetSystemInfoByName(SystemName.Nervous)!;
        nervous.TotalDamage = 10;
        // The large negative increment would take the value far below 0 in one tick. It has to
        // stop at 0 and leave the progress running.
        var progress = new RecoveryProgress(body) { IncrementValue = -1000 };
        progress.Init(StageTimerObject.Endless, 1);
        List<RecoveryProgress> completed = [];
        progress.OnComplete += completed.Add;

        progress.Tick(1);
        Assert.Equal((0f, true), (progress.CurrentValue, progress.IsRunning));
        Assert.Empty(completed);

        nervous.TotalDamage = 0;
        // Completion needs the damage gone, and the list shows that it is announced once.
        progress.Increment(1);

        Assert.Equal([progress], completed);
        Assert.False(progress.IsRunning);
    }
}
