using System.Numerics;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Sdl.Rendering;

/// <summary>
/// Matches the triangles of a batch with those of the same batch in the frame before, in order, so that only the ones
/// left over need drawing again: a number that counts up changes a few quads of a batch that spans the screen.
/// </summary>
/// <remarks>
/// Any matching in order of equal triangles will do: a pixel that no unmatched triangle touches gets the same triangles
/// in the same order as before. A better match only makes the changed part smaller.
/// </remarks>
internal readonly ref struct TriangleDiff(
    ReadOnlySpan<Vertex> nowVertices, ReadOnlySpan<int> now, ReadOnlySpan<Vertex> thenVertices, ReadOnlySpan<int> then)
{
    // How far ahead a run of matching triangles is looked for after a difference, and how long it must be.
    private const int Lookahead = 32;
    private const int Run = 4;
    private const int ManyCorners = 3 * 2048;

    private readonly ReadOnlySpan<Vertex> nowVertices = nowVertices;
    private readonly ReadOnlySpan<int> now = now;
    private readonly ReadOnlySpan<Vertex> thenVertices = thenVertices;
    private readonly ReadOnlySpan<int> then = then;

    /// <summary>Adds the pixels that the unmatched triangles of either frame touch, within each frame's clip.</summary>
    public void AddChanged(ChangedAreas changed, Area clipNow, Area clipThen, Vector2 size)
    {
        var (count, countBefore) = (now.Length / 3, then.Length / 3);
        var (i, j) = (0, 0);
        while (i < count && j < countBefore)
        {
            if (Same(i, j))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }

            var (added, removed) = Resume(i, j, count, countBefore);
            AddEach(changed, nowVertices, now[(i * 3)..((i + added) * 3)], clipNow, size);
            AddEach(changed, thenVertices, then[(j * 3)..((j + removed) * 3)], clipThen, size);
            (i, j) = (i + added, j + removed);
        }

        AddEach(changed, nowVertices, now[(i * 3)..], clipNow, size);
        AddEach(changed, thenVertices, then[(j * 3)..], clipThen, size);
    }

    // Triangle by triangle, since sparks scattered over the frame change little of it; a great many at once, as a whole.
    private static void AddEach(ChangedAreas changed, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> corners, Area clip, Vector2 size)
    {
        if (corners.Length > ManyCorners)
        {
            changed.Add(SettledLayer.Bounds(vertices, corners, clip, size));
            return;
        }

        for (var corner = 0; corner < corners.Length; corner += 3)
            changed.Add(SettledLayer.Bounds(vertices, corners.Slice(corner, 3), clip, size));
    }

    // The fewest triangles to pass over in each frame before the two agree again; all that is left if they never do.
    private (int Added, int Removed) Resume(int i, int j, int count, int countBefore)
    {
        for (var skipped = 1; skipped <= 2 * Lookahead; skipped++)
        {
            for (var added = Math.Max(0, skipped - Lookahead); added <= Math.Min(skipped, Lookahead); added++)
            {
                var removed = skipped - added;
                if (i + added < count && j + removed < countBefore && Agree(i + added, j + removed, count, countBefore))
                    return (added, removed);
            }
        }

        return (count - i, countBefore - j);
    }

    private bool Agree(int i, int j, int count, int countBefore)
    {
        for (var step = 0; step < Run && i + step < count && j + step < countBefore; step++)
        {
            if (!Same(i + step, j + step))
                return false;
        }

        return true;
    }

    private bool Same(int i, int j) =>
        nowVertices[now[i * 3]] == thenVertices[then[j * 3]]
        && nowVertices[now[(i * 3) + 1]] == thenVertices[then[(j * 3) + 1]]
        && nowVertices[now[(i * 3) + 2]] == thenVertices[then[(j * 3) + 2]];
}
