namespace Curavo.Engine.Ui;

/// <summary>
/// Marks a text that floats over the screen on no panel of its own, such as a result rising over a map. It reads as
/// belonging to the panel it stands on: the layout check finds it when it crosses the edge of a panel drawn under it,
/// as it does when it crosses the window's.
/// </summary>
public sealed class LayoutFloat : Component
{
}
