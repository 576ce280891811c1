namespace Curavo.Battle.Stages.Scores;

/// <summary>The kinds of line in a stage's score.</summary>
public enum ScoreType
{
    TimeBonus = 0,
    VitaPoints = 1,
    UnspentVitaPoints = 2,
    KillRecoveryScore = 3,
    DiagnosisEffiency = 4,
    DiseaseTreated = 5,
    LethalBonus = 6,
    BoosterBonus = 7,
    HealthBonus = 8,
}
