namespace Curavo.Game.PatientViews.Body;

/// <summary>The drinking animation.</summary>
public sealed class BodyDrinking() : BodyIntoxication(onset: 1.5f, wearOff: 5);
