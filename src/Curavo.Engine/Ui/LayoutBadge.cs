namespace Curavo.Engine.Ui;

/// <summary>
/// Marks a badge pinned on the corner of what it counts for. It may overhang that, but the layout check finds it when
/// it reaches past the panel around it, a panel that clips it, or the window.
/// </summary>
public sealed class LayoutBadge : Component
{
}
