// Joins its owner's type, so it keeps the owner's namespace.
#pragma warning disable IDE0130
namespace Curavo.Game.Home.Objectives;

/// <summary>The tracker of a newcomer's first unfinished daily objective, as the kit chamber places it.</summary>
public sealed partial class DailyObjectiveWidget : Component
{
    public static Node Create(
        string name, float width, out DailyObjectiveWidget widget, IReadOnlyList<DailyObjectiveType>? tracked = null, bool onPaper = false)
    {
        widget = new DailyObjectiveWidget();
        return new Node(name).Sized(width, 70).With(widget);
    }

    public void UpdateInfo(float delay) => Node.Active = false;
}
