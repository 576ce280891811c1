/*
 * Creates a widget on a node of the given width and a fixed height of 70 and hands back both;
 * UpdateInfo leaves the node as it is.
 */
namespace Curavo.Game.Home.Objectives;

public sealed partial class DailyObjectiveWidget : Component
{
    public static Node Create(
        string name, float width, out DailyObjectiveWidget widget, IReadOnlyList<DailyObjectiveType>? tracked = null, bool onPaper = false)
    {
        widget = new DailyObjectiveWidget();
        return new Node(name).Sized(width, 70).With(widget);
    }

    public void UpdateInfo(float delay)
    {
    }
}
