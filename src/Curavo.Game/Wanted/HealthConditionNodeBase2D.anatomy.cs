/*
 * Holds the node's Freeze image, which is null until set.
 */
namespace Curavo.Game.PatientViews.Vitamap;

public partial class HealthConditionNodeBase2D
{
    public Image? Freeze { get; set; }
}
