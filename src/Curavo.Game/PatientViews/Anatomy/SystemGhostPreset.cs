namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>How faintly a system shows through the body while another one is selected.</summary>
public sealed record SystemGhostPreset(SystemName Name, float GhostIntensity, float GhostGlow, bool OverwriteDefault = true);
