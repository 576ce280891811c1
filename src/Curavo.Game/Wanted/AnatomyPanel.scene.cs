namespace Curavo.Game.PatientViews.Anatomy;

public sealed partial class AnatomyPanel
{
    public List<SystemBar> AllSystemBars => [];

    public event Action<SystemBar>? OnClick { add { } remove { } }

    public static AnatomyPanel Create() => default!;

    public void Init() { }

    public void ManualUpdate() { }

    public void Pause() { }

    public void Resume() { }

    public SystemBar? GetSystemBarByName(SystemName system) => null;
}
