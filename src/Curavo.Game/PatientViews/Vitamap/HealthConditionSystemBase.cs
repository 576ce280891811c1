namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>The group of one body system on the map.</summary>
public partial class HealthConditionSystemBase : Component
{
}
