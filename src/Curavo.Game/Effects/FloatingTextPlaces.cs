namespace Curavo.Game.Effects;

/// <summary>
/// Where the floating texts stand, so that a new one is put clear of those still floating and inside the frame: two
/// results on one disease, or a buff named on a bar that a capture text already crosses, otherwise print over each other.
/// </summary>
public sealed class FloatingTextPlaces
{
    /// <summary>The room left between two texts stacked for clearance.</summary>
    public const float Gap = 4;

    /// <summary>The farthest a text steps sideways to find room; farther, it no longer reads as its target's.</summary>
    public const float MostStep = 240;

    private readonly Dictionary<InfoPanel, Vector2> shown = [];

    public void Add(InfoPanel panel, Vector2 size) => shown[panel] = size;

    public void Remove(InfoPanel panel) => shown.Remove(panel);

    /// <summary>
    /// Finds the place nearest to <paramref name="wanted"/> where a text of this size, over its whole way of
    /// <paramref name="rise"/>, meets none of those floating nor any of <paramref name="standing"/> (the texts of the
    /// screen around it) and stays in the frame, and in <paramref name="within"/> when given as far as the text fits
    /// there. Without such a place it gives the wanted place kept inside, and false.
    /// </summary>
    public bool TryClear(Vector2 wanted, Vector2 size, float rise, Area? within, IReadOnlyList<Area> standing, out Vector2 place) =>
        TryClear(wanted, size, rise, within, standing, MostStep, out place);

    /// <summary>As the other, stepping sideways as far as <paramref name="reach"/>.</summary>
    public bool TryClear(Vector2 wanted, Vector2 size, float rise, Area? within, IReadOnlyList<Area> standing, float reach, out Vector2 place)
    {
        var bounds = Frame.Intersect(within ?? Frame);
        bounds = bounds.IsEmpty ? Frame : bounds;
        var taken = shown.Select(each => Area.Around(each.Key.Node.AnchoredPosition, each.Value)).ToList();
        // What stands outside the bounds is out of the way of any place inside them.
        taken.AddRange(standing.Where(bounds.Overlaps));
        var half = size / 2;

        // Beside the wanted place, the candidates are those just above, below, left and right of each text in the way,
        // and their corners, nearest first: a text steps aside as little as it can, and never so far sideways that it
        // no longer rises from its place.
        var ys = taken.SelectMany(other => new[] { other.Top + Gap + half.Y - Math.Min(rise, 0), other.Bottom - Gap - half.Y - Math.Max(rise, 0) })
            .Prepend(wanted.Y).Distinct().ToList();
        var xs = taken.SelectMany(other => new[] { other.Right + Gap + half.X, other.Left - Gap - half.X })
            .Prepend(wanted.X).Where(x => MathF.Abs(x - wanted.X) <= reach).Distinct().ToList();
        var candidates = xs.SelectMany(x => ys.Select(y => Inside(bounds, new Vector2(x, y), size, rise)))
            .OrderBy(candidate => Vector2.DistanceSquared(candidate, wanted));
        foreach (var candidate in candidates)
        {
            var way = Area.Around(candidate, size).Union(Area.Around(candidate + new Vector2(0, rise), size));
            if (!taken.Exists(other => other.Overlaps(way)))
            {
                place = candidate;
                return true;
            }
        }

        place = Inside(bounds, wanted, size, rise);
        return false;
    }

    private static Area Frame => Area.Around(Vector2.Zero, new Vector2(CanvasSpace.ReferenceWidth, CanvasSpace.ReferenceHeight));

    // The whole way of the text, its rise included, stays inside; where it cannot, it keeps the bounds' top or left.
    private static Vector2 Inside(Area bounds, Vector2 place, Vector2 size, float rise)
    {
        var half = size / 2;
        var top = bounds.Top - half.Y - Math.Max(rise, 0);
        var bottom = bounds.Bottom + half.Y - Math.Min(rise, 0);
        var right = bounds.Right - half.X;
        var left = bounds.Left + half.X;
        return new Vector2(Math.Clamp(place.X, Math.Min(left, right), right), Math.Clamp(place.Y, Math.Min(bottom, top), top));
    }
}
