/*
 * Lays children out in a row or a column, treating the axis along the line differently from the
 * one across it. Along the line, demands and gaps add up; across it, the largest demand counts.
 * ArrangeAlong starts from the totals of Measure, so a change to how those add up also shifts
 * where children land.
 */
namespace Curavo.Engine.Ui;

/// <summary>Lines children up. Short of room they shrink towards their minimum; spare room goes to the flexible ones.</summary>
public abstract class LinearLayout(Axis along) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    public bool StretchAcross { get; set => Change(ref field, value); }

    /// <summary>Treats every child as flexible along the line.</summary>
    public bool StretchAlong { get; set => Change(ref field, value); }

    /// <summary>Puts the last child first, leaving the drawing order as it is.</summary>
    public bool Reversed { get; set => Change(ref field, value); }

    protected override LayoutDemand Measure(List<Node> children, Axis axis)
    {
        var gaps = axis == along ? Spacing * Math.Max(0, children.Count - 1) : 0;
        var (min, preferred, flexible) = (gaps, gaps, 0f);
        foreach (var child in children)
        {
            var demand = LayoutDemand.Of(child, axis);
            (min, preferred, flexible) = axis == along
                ? (min + demand.Min, preferred + demand.Preferred, flexible + Share(demand))
                : (Math.Max(min, demand.Min), Math.Max(preferred, demand.Preferred), Math.Max(flexible, demand.Flexible));
        }

        return new LayoutDemand(min, preferred, flexible);
    }

    protected override void Arrange(List<Node> children, Axis axis)
    {
        if (axis == along)
        {
            ArrangeAlong(children);
            return;
        }

        var room = Room(axis);
        foreach (var child in children)
        {
            var demand = LayoutDemand.Of(child, axis);
            // A minimum longer than the room wins; the child then overhangs, and Lead splits the
            // negative remainder by the alignment.
            var length = Math.Max(demand.Min, StretchAcross || demand.Flexible > 0 ? room : Math.Min(room, demand.Preferred));
            Place(child, axis, Lead(axis, room - length), length);
        }
    }

    private float Share(LayoutDemand demand) => StretchAlong ? Math.Max(1, demand.Flexible) : demand.Flexible;

    private void ArrangeAlong(List<Node> children)
    {
        var room = Room(along);
        var total = Measure(children, along);
        // Tells how far all children stand between minimum and preferred. Two children of 50 to
        // 100 with a gap of 10 total 110 to 210; a room of 160 gives 0.5, so each gets 75. Equal
        // totals count as 1, which avoids dividing by zero.
        var fullness = total.Preferred > total.Min ? Math.Clamp((room - total.Min) / (total.Preferred - total.Min), 0, 1) : 1;
        var spare = room - float.Lerp(total.Min, total.Preferred, fullness);
        var perShare = spare > 0 && total.Flexible > 0 ? spare / total.Flexible : 0;
        // Flexible children use up the spare room, which leaves the alignment nothing to shift.
        var position = perShare > 0 ? 0 : Lead(along, spare);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[Reversed ? children.Count - 1 - i : i];
            var demand = LayoutDemand.Of(child, along);
            var length = float.Lerp(demand.Min, demand.Preferred, fullness) + Share(demand) * perShare;
            Place(child, along, position, length);
            position += length + Spacing;
        }
    }
}
