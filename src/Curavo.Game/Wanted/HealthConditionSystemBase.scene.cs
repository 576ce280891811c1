/*
 * SetEnable takes either value and leaves the system as it was.
 */
namespace Curavo.Game.PatientViews.Vitamap;

public sealed partial class HealthConditionSystemBase
{
    public void SetEnable(bool enabled) { }
}
