using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Sdl.Rendering;

/// <summary>
/// Remembers the frame before, and keeps a picture of the batches at the bottom of the frame that have not changed since,
/// so that they are copied instead of drawn again. Most screens stand still under a moving figure or a pulsing button.
/// </summary>
/// <remarks>
/// A batch counts as unchanged only if it, its triangles and the contents of its texture are all what they were, and so
/// is everything below it; the copy is then the very picture that drawing it again would give. It also bounds where the
/// frame can differ from the one before at all: a figure that moves under a still interface changes only its own place.
/// </remarks>
/// <param name="versionOf">A number that changes whenever a texture's pixels on the card may have.</param>
internal sealed class SettledLayer(Func<Texture, int> versionOf)
{
    private Vertex[] vertices = [];
    private int vertexCount;
    private int[] indices = [];
    private int indexCount;
    private DrawBatch[] batches = [];
    private int[] versions = [];
    private Area[] bounds = [];
    private readonly ChangedAreas changedAreas = new();
    private int batchCount;
    private (Vector2 Size, Color Background) frame;

    /// <summary>What <see cref="Kept"/> batches of the frame draw, over its background.</summary>
    public RenderTexture Picture { get; } = new(1, 1);

    /// <summary>How many batches <see cref="Picture"/> holds; 0 when it holds nothing.</summary>
    public int Kept { get; set; }

    /// <summary>Whether the frame has the same vertices and indices as the one before, so that they need no upload.</summary>
    public bool SameTriangles { get; private set; }

    /// <summary>
    /// Rectangles of whole pixels outside which the frame draws just what the one before did: none when nothing changed,
    /// and null when there is no telling (a new size or background, batches added or taken away, or a blurred copy).
    /// </summary>
    public ChangedAreas? Changed { get; private set; }

    /// <summary>The whole pixels that a batch of the frame last settled can touch, within its clip; empty for none.</summary>
    public Area BoundsOf(int batch) => bounds[batch];

    /// <summary>Compares a frame with the one before, and remembers it in its place.</summary>
    /// <returns>How many batches at the bottom of the frame are unchanged.</returns>
    public int Settle(DrawList list)
    {
        var sameFrame = frame == (list.Size, list.Background);
        var sameIndices = list.Indices.CommonPrefixLength(indices.AsSpan(0, indexCount));
        var sameVertices = MemoryMarshal.AsBytes(list.Vertices)
            .CommonPrefixLength(MemoryMarshal.AsBytes(vertices.AsSpan(0, vertexCount))) / Unsafe.SizeOf<Vertex>();
        SameTriangles = sameIndices == indexCount && sameIndices == list.Indices.Length
            && sameVertices == vertexCount && sameVertices == list.Vertices.Length;

        var settled = 0;
        var highestVertex = -1;
        var current = list.Batches;
        while (sameFrame && settled < current.Length && settled < batchCount)
        {
            ref readonly var batch = ref current[settled];
            var end = batch.FirstIndex + batch.IndexCount;
            var version = VersionOf(batch);
            if (batch != batches[settled] || version < 0 || version != versions[settled] || end > sameIndices)
                break;

            foreach (var index in list.Indices[batch.FirstIndex..end])
                highestVertex = Math.Max(highestVertex, index);
            if (highestVertex >= sameVertices)
                break;

            settled++;
        }

        Changed = sameFrame && current.Length == batchCount && FindChanges(list) ? changedAreas : null;
        Remember(list);
        return settled;
    }

    private bool FindChanges(DrawList list)
    {
        var changed = changedAreas;
        changed.Clear();
        var current = list.Batches;
        for (var i = 0; i < current.Length; i++)
        {
            ref readonly var batch = ref current[i];
            var before = batches[i];
            if (batch.Capture is not null || before.Capture is not null)
                return false;

            var now = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            var then = indices.AsSpan(before.FirstIndex, before.IndexCount);
            var version = VersionOf(batch);
            var sameLook = batch with { FirstIndex = 0, IndexCount = 0 } == before with { FirstIndex = 0, IndexCount = 0 };
            if (!sameLook || version < 0 || (version != versions[i] && !batch.Texture.KeepsWhatItHolds))
            {
                changed.Add(bounds[i]);
                changed.Add(Bounds(list.Vertices, now, batch.Clip, list.Size));
                continue;
            }

            var diff = new TriangleDiff(list.Vertices, now, vertices.AsSpan(0, vertexCount), then);
            diff.AddChanged(changed, batch.Clip, before.Clip, list.Size);
        }

        return true;
    }

    // Out to whole pixels and one more, since a pixel is touched wherever a triangle covers its centre.
    internal static Area Bounds(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> corners, Area clip, Vector2 size)
    {
        if (corners.IsEmpty)
            return default;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, vertices[corner].Position), Vector2.Max(max, vertices[corner].Position));
        var area = new Area(Floor(min) - Vector2.One, Ceiling(max) + Vector2.One);
        var shown = area.Intersect(clip).Intersect(new Area(Vector2.Zero, size));
        return shown.IsEmpty ? default : new Area(Floor(shown.Min), Ceiling(shown.Max));
    }

    private static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    private static Vector2 Ceiling(Vector2 point) => new(MathF.Ceiling(point.X), MathF.Ceiling(point.Y));

    private int VersionOf(in DrawBatch batch) =>
        batch.Capture is not null || batch.Texture.IsDisposed ? -1 : versionOf(batch.Texture);

    private void Remember(DrawList list)
    {
        frame = (list.Size, list.Background);
        vertexCount = Copy(list.Vertices, ref vertices);
        indexCount = Copy(list.Indices, ref indices);
        var previousCount = batchCount;
        batchCount = Copy(list.Batches, ref batches);

        // Nor does it keep forgotten textures alive.
        if (previousCount > batchCount)
            Array.Clear(batches, batchCount, previousCount - batchCount);
        if (versions.Length < batches.Length)
            (versions, bounds) = (new int[batches.Length], new Area[batches.Length]);
        for (var i = 0; i < batchCount; i++)
        {
            versions[i] = VersionOf(batches[i]);
            bounds[i] = Bounds(list.Vertices, list.Indices.Slice(batches[i].FirstIndex, batches[i].IndexCount), batches[i].Clip, list.Size);
        }
    }

    private static int Copy<T>(ReadOnlySpan<T> from, ref T[] to)
    {
        if (to.Length < from.Length)
            to = new T[Math.Max(from.Length, to.Length * 2)];
        from.CopyTo(to);
        return from.Length;
    }
}
