/*
 * Selected belongs to one bar, while USE_PROGRESS_RESIZE is shared by all; the update and reset
 * calls alter neither.
 */
namespace Curavo.Game.PatientViews.Anatomy;

public sealed partial class SystemBar
{
    public static bool USE_PROGRESS_RESIZE { get; set; } = true;

    public bool Selected { get; set; }

    /// <summary>
    /// Each read makes a new empty list, so anything added to it is lost.
    /// </summary>
    public List<SystemName> IsTauntedOnOtherSystem => [];

    public bool IsStealth => false;

    public bool IsStealthByUser => false;

    public AbilityBuffUIPanel? AbilityBuffUIPanel => null;

    public void UpdateSystemAvailability() { }

    public void SetEnable(bool enabled) { }

    public void ForceReset() { }

    public void Dispose() { }
}
