namespace Curavo.Battle.Stages.Statistics;

/// <summary>A system's health, <paramref name="Value"/>, at the time <paramref name="Key"/>.</summary>
public record struct SystemHealthStateValue(float Key, float Value);
