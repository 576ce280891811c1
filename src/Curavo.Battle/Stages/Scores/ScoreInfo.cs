/*
 * Turns a finished stage into score lines and sums them into a total and coins. GetScore adds the
 * lines for the stage's mode, then the lethal bonus, and last the booster bonus, which is a share
 * of the lines already there. TotalScore is summed afresh on each read, so later changes to
 * ScoreData or ContainsCheat also change the coins.
 */
namespace Curavo.Battle.Stages.Scores;

/// <summary>The score of a finished stage, line by line, and the coins it earns.</summary>
public sealed class ScoreInfo
{
    public const int MaxValidScore = 25000;
    public const int UnspentVitaPointsMultiplier = 3;
    public const int DaysMultiplier = 2;
    public const int HealthMultiplier = 2;
    public const int KillRecoveryMultiplier = 2;
    public const int DiagnosisEfficiencyMultiplier = 2;
    public const int DiseaseTreatedMultiplier = 10;

    private const int LethalBonusScore = 1500;
    private const string BoostScoreBooster = "BoostScore";

    public List<ScoreEntry> ScoreData { get; } = [];

    public bool ContainsCheat { get; set; }

    /// <summary>0 when the sum is out of the valid range, so a tampered score earns nothing.</summary>
    public int TotalScore
    {
        get
        {
            var sum = ScoreData.Sum(entry => entry.Score);
            return CheckIfScoreValid(sum) ? sum : 0;
        }
    }

    public static ScoreInfo GetScore(Stage stage)
    {
        var score = new ScoreInfo();
        var factor = stage.Difficulty switch
        {
            StageDifficulty.Medium => 4.5f,
            StageDifficulty.Hard => 7.5f,
            StageDifficulty.Lethal => 9f,
            _ => 3f,
        };

        if (stage.StageMode == StageMode.Cure)
        {
            var health = factor * stage.GetAnatomyManager().OverallHealth() * HealthMultiplier;
            score.ScoreData.Add(new ScoreEntry(ScoreType.HealthBonus, (int)health, HealthMultiplier));
        }
        else if (stage.StageMode == StageMode.Kill)
        {
            // Each day left before the threshold counts: on Medium, 100 days left give 4.5 * 100 *
            // 2 = 900. Past the threshold the product is negative, and the line below raises it to
            // 0.
            var days = factor * (stage.BalanceModifier.ScoreDaysThreshol - stage.TimeInDays) * DaysMultiplier;
            score.ScoreData.Add(new ScoreEntry(ScoreType.TimeBonus, Math.Max(0, (int)days), DaysMultiplier));
            score.ScoreData.Add(new ScoreEntry(ScoreType.KillRecoveryScore, 0, KillRecoveryMultiplier));
        }

        if (stage.Difficulty == StageDifficulty.Lethal)
        {
            score.ScoreData.Add(new ScoreEntry(ScoreType.LethalBonus, LethalBonusScore, 1));
        }

        if (stage.ContainsBooster(BoostScoreBooster))
        {
            // Reads the total of the lines so far, so this step must stay after them: 900 points
            // at a ratio of 0.5 add 450.
            var bonus = stage.BalanceModifier.BoosterBoostScoreRatio * score.TotalScore;
            score.ScoreData.Add(new ScoreEntry(ScoreType.BoosterBonus, (int)bonus, 1));
        }

        return score;
    }

    public bool CheckIfScoreValid(int totalScore) => totalScore is >= 0 and <= MaxValidScore && !ContainsCheat;

    /// <summary>
    /// The cast drops the fraction: 901 points at 0.5 give 450 coins.
    /// </summary>
    public int GetEarnedVitaCoins(float ratio) => (int)(TotalScore * ratio);
}
