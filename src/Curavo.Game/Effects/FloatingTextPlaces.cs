namespace Curavo.Game.Effects;

/// <summary>
/// Where the floating texts stand, so that a new one is put clear of those still floating and inside the frame: two
/// results on one disease, or a buff named on a bar that a capture text already crosses, otherwise print over each other.
/// </summary>
public sealed class FloatingTextPlaces
{
    /// <summary>The room left between two texts stacked for clearance.</summary>
    public const float Gap = 4;

    private readonly Dictionary<InfoPanel, Vector2> shown = [];

    public void Add(InfoPanel panel, Vector2 size) => shown[panel] = size;

    public void Remove(InfoPanel panel) => shown.Remove(panel);

    /// <summary>
    /// Finds the place nearest to <paramref name="wanted"/> where a text of this size, over its whole way of
    /// <paramref name="rise"/>, meets none of those floating and stays in the frame, and in <paramref name="within"/> when
    /// given as far as the text fits there. Without such a place it gives the wanted place kept inside, and false.
    /// </summary>
    public bool TryClear(Vector2 wanted, Vector2 size, float rise, Area? within, out Vector2 place)
    {
        var bounds = Frame.Intersect(within ?? Frame);
        bounds = bounds.IsEmpty ? Frame : bounds;
        var taken = shown.Select(each => Area.Around(each.Key.Node.AnchoredPosition, each.Value)).ToList();
        var half = size.Y / 2;

        // Beside the wanted place, the candidates are those just above and just below each text in the way.
        var candidates = taken.SelectMany(other => new[] { other.Top + Gap + half - Math.Min(rise, 0), other.Bottom - Gap - half - Math.Max(rise, 0) })
            .Select(y => Inside(bounds, wanted with { Y = y }, size, rise))
            .Prepend(Inside(bounds, wanted, size, rise))
            .OrderBy(candidate => MathF.Abs(candidate.Y - wanted.Y));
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
