namespace Curavo.Engine.Sdl.Rendering;

/// <summary>
/// A few rectangles of whole pixels that hold all the changes of a frame, apart from one another, so that a number
/// that counts up in one corner and a figure that moves in another do not make the whole frame between them changed.
/// </summary>
internal sealed class ChangedAreas
{
    // Each rectangle costs a pass over the batches that reach it.
    private const int MostAreas = 4;

    private readonly List<Area> areas = [];

    public IReadOnlyList<Area> Areas => areas;

    /// <summary>How many pixels the rectangles cover, which never overlap.</summary>
    public float Pixels
    {
        get
        {
            var pixels = 0f;
            foreach (var area in areas)
                pixels += area.Width * area.Height;
            return pixels;
        }
    }

    public void Clear() => areas.Clear();

    public void Add(Area area)
    {
        if (area.IsEmpty)
            return;

        // One that overlaps another becomes a part of it, since a pixel must be drawn once.
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (!areas[i].Overlaps(area))
                continue;

            area = area.Union(areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }

        areas.Add(area);
        if (areas.Count > MostAreas)
            MergeClosest();
    }

    // The two whose union adds the fewest pixels.
    private void MergeClosest()
    {
        var (best, first, second) = (float.MaxValue, 0, 1);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                var union = areas[i].Union(areas[j]);
                var added = (union.Width * union.Height) - (areas[i].Width * areas[i].Height) - (areas[j].Width * areas[j].Height);
                if (added < best)
                    (best, first, second) = (added, i, j);
            }
        }

        var merged = areas[first].Union(areas[second]);
        areas.RemoveAt(second);
        areas.RemoveAt(first);
        Add(merged);
    }
}
