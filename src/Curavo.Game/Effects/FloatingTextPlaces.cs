namespace Curavo.Game.Effects;

/// <summary>
/// Where the floating texts stand, so that a new one is put clear of those still floating and inside the frame: two
/// results on one disease, or a buff named on a bar that a capture text already crosses, otherwise print over each other.
/// </summary>
public sealed class FloatingTextPlaces
{
    /// <summary>The room left between two texts stacked for clearance.</summary>
    public const float Gap = 4;

    // Enough to clear every text a busy moment floats: two sides' results on one node, and a buff on each.
    private const int MostSteps = 8;

    private readonly Dictionary<InfoPanel, Vector2> shown = [];

    private static float HalfWidth => CanvasSpace.ReferenceWidth / 2;

    private static float HalfHeight => CanvasSpace.ReferenceHeight / 2;

    public void Add(InfoPanel panel, Vector2 size) => shown[panel] = size;

    public void Remove(InfoPanel panel) => shown.Remove(panel);

    /// <summary>
    /// The place nearest to <paramref name="wanted"/> in the direction the text moves (up for a rise of 0) where a text
    /// of this size, over its whole way of <paramref name="rise"/>, meets none of those floating and stays in the frame.
    /// </summary>
    public Vector2 Clear(Vector2 wanted, Vector2 size, float rise)
    {
        var taken = shown.Select(each => Area.Around(each.Key.Node.AnchoredPosition, each.Value)).ToList();
        var step = (size.Y + Gap) * (rise < 0 ? -1 : 1);
        for (var tries = 0; tries <= MostSteps; tries++)
        {
            foreach (var sign in tries == 0 ? [1] : new[] { 1, -1 })
            {
                var place = InFrame(wanted with { Y = wanted.Y + (sign * tries * step) }, size, rise);
                var way = Area.Around(place, size).Union(Area.Around(place + new Vector2(0, rise), size));
                if (!taken.Exists(other => other.Overlaps(way)))
                    return place;
            }
        }

        return InFrame(wanted, size, rise);
    }

    // The whole way of the text, its rise included, stays inside the frame.
    private static Vector2 InFrame(Vector2 place, Vector2 size, float rise)
    {
        var half = size / 2;
        var top = HalfHeight - half.Y - Math.Max(rise, 0);
        var bottom = -HalfHeight + half.Y - Math.Min(rise, 0);
        return new Vector2(Math.Clamp(place.X, -HalfWidth + half.X, HalfWidth - half.X), Math.Clamp(place.Y, bottom, Math.Max(top, bottom)));
    }
}
