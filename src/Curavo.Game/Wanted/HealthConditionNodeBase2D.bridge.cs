/*
 * SetInFront and SetInBack leave the node's drawing order unchanged.
 */
namespace Curavo.Game.PatientViews.Vitamap;

public partial class HealthConditionNodeBase2D
{
    public void SetInFront() { }

    public void SetInBack() { }
}
