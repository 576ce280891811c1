namespace Curavo.Game.PatientViews.Vitamap;

public sealed partial class HealthConditionPanel
{
    public static HealthConditionPanel Create() => default!;

    public void Init() { }

    public void UpdateHealthConditionPanel(bool navigation, float speed, bool resetAll) { }

    public void UpdateAllConditions(float speed, bool forceZoomOutRefresh) { }

    public void ManualUpdate() { }

    public void CloseHealthConditionPanel(bool force) { }

    public void ZoomInSystem(SystemName system, float speed, Action? callback) { }

    public void Dispose() { }
}
