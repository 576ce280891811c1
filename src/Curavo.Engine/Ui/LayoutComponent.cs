namespace Curavo.Engine.Ui;

/// <summary>A component whose every setting bears on layout.</summary>
public abstract class LayoutComponent : Component
{
    protected override void OnEnable() => InvalidateLayout();

    protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            InvalidateLayout();
        }
    }
}
