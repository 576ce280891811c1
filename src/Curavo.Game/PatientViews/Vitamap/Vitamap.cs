namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>The map slide: the body systems' groups and their disease nodes.</summary>
public sealed partial class Vitamap : HealthConditionSystemsNav
{
}
