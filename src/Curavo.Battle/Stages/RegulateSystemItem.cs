namespace Curavo.Battle.Stages;

/// <summary>The health at which the body systems start, for one difficulty.</summary>
public sealed record RegulateSystemItem(StageDifficulty Difficulty, int Health);
