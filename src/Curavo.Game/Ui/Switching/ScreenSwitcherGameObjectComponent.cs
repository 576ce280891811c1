namespace Curavo.Game.Ui.Switching;

/// <summary>A component, and whether it was on when it was recorded.</summary>
public sealed record ScreenSwitcherGameObjectComponent(Component Component, bool IsEnable);
