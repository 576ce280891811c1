/*
 * Offers an empty set of bars, so each lookup gives null, and its lifecycle calls change nothing.
 */
namespace Curavo.Game.PatientViews.Anatomy;

public sealed partial class AnatomyPanel
{
    public SystemBar[] allSystemBar => [];

    /// <summary>
    /// Handlers are dropped as they are added, so none is ever called.
    /// </summary>
    public event Action<Node>? OnClick { add { } remove { } }

    public static AnatomyPanel Create() => default!;

    public void Init() { }

    public void ManualUpdate() { }

    public void Pause() { }

    public void Resume() { }

    public SystemBar? GetSystemBarBySystemName(SystemName system) => null;
}
