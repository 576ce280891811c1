namespace Curavo.Game.Ui.Widgets;

/// <summary>A column in which texts, bars and rows take the whole width, while a child with a width of its own keeps it.</summary>
public sealed class KitColumn() : LinearLayout(Axis.Vertical)
{
    protected override void Arrange(List<Node> children, Axis axis)
    {
        if (axis == Axis.Vertical)
        {
            base.Arrange(children, axis);
            return;
        }

        var room = Room(axis);
        foreach (var child in children)
        {
            var demand = LayoutDemand.Of(child, axis);
            var width = KeepsWidth(child, demand) ? Math.Max(demand.Min, Math.Min(room, demand.Preferred)) : room;
            Place(child, axis, Lead(axis, room - width), width);
        }
    }

    private static bool KeepsWidth(Node child, LayoutDemand demand) => demand.Flexible <= 0
        && (child.OwnSize.X > 0 || child.Get<LayoutElement>() is { PreferredWidth: > 0 } || child.Get<SizeFitter>() is { Horizontal: true });
}
