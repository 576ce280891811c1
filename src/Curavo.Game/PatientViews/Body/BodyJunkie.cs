namespace Curavo.Game.PatientViews.Body;

/// <summary>The drug addict's animation.</summary>
public sealed class BodyJunkie() : BodyIntoxication(onset: 2, wearOff: 6);
