namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>One node's availability in one refresh pass.</summary>
public sealed partial class HealthConditionNodeState
{
}
