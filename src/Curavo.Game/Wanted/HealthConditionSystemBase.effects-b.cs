/*
 * Pairs a system's name with its nodes; the list starts empty, not null.
 */
namespace Curavo.Game.PatientViews.Vitamap;

public partial class HealthConditionSystemBase
{
    public SystemName SystemName { get; set; }

    public List<HealthConditionNodeBase2D> AllNodes { get; set; } = [];
}
