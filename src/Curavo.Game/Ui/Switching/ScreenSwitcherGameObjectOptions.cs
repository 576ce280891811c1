namespace Curavo.Game.Ui.Switching;

/// <summary>Tells a screen switcher how to treat this node.</summary>
public sealed class ScreenSwitcherGameObjectOptions : Component
{
    /// <summary>Whether it goes off with its screen, but comes on again only when asked by hand.</summary>
    public bool ManualUpdate { get; init; }
}
