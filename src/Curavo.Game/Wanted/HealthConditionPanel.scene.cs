/*
 * Create returns null, and the methods from Init to Dispose have no effect, so their order does
 * not matter here. ZoomInSystem also accepts a null navigation.
 */
namespace Curavo.Game.PatientViews.Vitamap;

public sealed partial class HealthConditionPanel
{
    public static HealthConditionPanel Create() => default!;

    public void Init() { }

    public void UpdateHealthConditionPanel(bool UpdateNavigation, float speed, bool resetAllConditions) { }

    public void UpdateAllConditions(float speed, bool forceZoomOutRefresh) { }

    public void UpdateForPartialMode() { }

    public void ManualUpdate() { }

    public void CloseHealthConditionPanel(bool deselectVazavuv) { }

    public void ZoomInSystem(SystemName systemName, float speed, Vitamap? nav) { }

    public void Dispose() { }
}
