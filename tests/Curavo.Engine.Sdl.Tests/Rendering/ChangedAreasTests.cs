/*
 * Adds areas to the tracker of changed places and checks what it keeps: a few rectangles that
 * cover the additions and do not overlap.
 */
using System.Numerics;
using Curavo.Engine.Sdl.Rendering;

namespace Curavo.Engine.Sdl.Tests.Rendering;

public sealed class ChangedAreasTests
{
    // Apart; overlapping; two joined by a later one; more than are kept.
    public static TheoryData<Area[]> Additions => new()
    {
        { [new(0, 0, 10, 10), new(50, 50, 10, 10)] },
        { [new(0, 0, 10, 10), new(5, 5, 10, 10), new(40, 0, 10, 10)] },
        { [new(0, 0, 10, 10), new(30, 0, 10, 10), new(5, 0, 30, 5)] },
        { [new(0, 0, 5, 5), new(100, 0, 5, 5), new(0, 100, 5, 5), new(100, 100, 5, 5), new(8, 0, 5, 5), new(50, 50, 5, 5)] },
    };

    [Theory]
    [MemberData(nameof(Additions))]
    public void The_areas_cover_all_that_was_added_without_overlapping(Area[] added)
    {
        var changed = new ChangedAreas();
        foreach (var area in added)
            changed.Add(area);

        Assert.InRange(changed.Areas.Count, 1, 4);
        foreach (var area in added)
        {
            // The far edges are drawn in by one to give points inside the area: for (0, 0, 10, 10)
            // these are (0, 0), (9, 9), (0, 9) and (9, 0).
            foreach (var corner in (Vector2[])[area.Min, area.Max - Vector2.One, new(area.Left, area.Top - 1), new(area.Right - 1, area.Bottom)])
                Assert.Contains(changed.Areas, kept => kept.Contains(corner));
        }

        for (var i = 0; i < changed.Areas.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no area with itself.
            for (var j = i + 1; j < changed.Areas.Count; j++)
                Assert.False(changed.Areas[i].Overlaps(changed.Areas[j]));
        }
    }

    [Fact]
    public void Areas_far_apart_stay_apart()
    {
        var changed = new ChangedAreas();
        changed.Add(new Area(0, 0, 10, 10));
        changed.Add(new Area(1000, 600, 10, 10));

        // Two areas of 100 pixels. A single rectangle around both would count 1010 × 610 =
        // 616,100.
        Assert.Equal(200, changed.Pixels);
    }
}
