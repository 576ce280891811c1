/*
 * Keeps the body node and the current system as plain settable state, while the lifecycle calls do
 * nothing and Create returns null.
 */
namespace Curavo.Game.PatientViews.Anatomy;

public sealed partial class AnatomyManager
{
    public Node? Body { get; set; }

    public SystemName CurrentOverSystem { get; set; }

    public static AnatomyManager Create() => default!;

    public void Init() { }

    public void InitAfterStage() { }

    public void ManualUpdate() { }

    public void Pause(bool pauseBodyAnimation) { }

    public void Resume() { }

    public void Clear() { }

    /// <summary>
    /// Leaves CurrentOverSystem as it was; only that property's setter changes it.
    /// </summary>
    public void SetOverSystem(SystemName system, bool switchBodySystem) { }
}
