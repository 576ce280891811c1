/*
 * Holds a node's availability, which starts at its type's default value.
 */
namespace Curavo.Game.PatientViews.Vitamap;

public sealed partial class HealthConditionNodeState
{
    public AvailabilityState State { get; set; }
}
