namespace Curavo.Game.PatientViews.Body;

/// <summary>Plays the patient body's pain, heal and lifestyle animations, one queued step at a time.</summary>
public sealed partial class BodyAnimation : Component
{
}
