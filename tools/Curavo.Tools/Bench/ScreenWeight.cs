namespace Curavo.Tools.Bench;

/// <summary>One screen's frames: their p95 and the median bare frame beside them, in milliseconds, and the ratio allowed.</summary>
public sealed record ScreenWeight(string Name, double P95, double Bare, double Ratio, double Limit);
