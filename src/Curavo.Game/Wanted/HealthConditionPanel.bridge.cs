/*
 * UpdateAllConditions returns at once, with or without a forced refresh.
 */
namespace Curavo.Game.PatientViews.Vitamap;

public sealed partial class HealthConditionPanel
{
    public void UpdateAllConditions(float speed, bool forceZoomOutRefresh) { }
}
