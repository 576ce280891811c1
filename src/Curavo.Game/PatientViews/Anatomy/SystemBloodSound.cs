namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>A sound effect that goes with a bleeding, so many whole seconds after it starts.</summary>
public sealed record SystemBloodSound(string Sound, int Delay = 0);
