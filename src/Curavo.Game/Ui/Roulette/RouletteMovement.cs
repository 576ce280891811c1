namespace Curavo.Game.Ui.Roulette;

/// <summary>One sample of a press on the wheel: when it was taken, in ticks of 100 ns, and the degrees turned since the last.</summary>
public readonly record struct RouletteMovement(long Time, float Angle);
