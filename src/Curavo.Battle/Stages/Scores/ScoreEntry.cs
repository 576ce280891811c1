namespace Curavo.Battle.Stages.Scores;

/// <summary>One line of a score. The multiplier is shown beside it and is already part of the score.</summary>
public sealed record ScoreEntry(ScoreType ScoreType, int Score, float Multiplier);
