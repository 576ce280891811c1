using System.Numerics;
using System.Runtime.InteropServices;

namespace Curavo.Engine.Drawing;

/// <summary>One frame as textured triangles, back to front, in pixels from the bottom left. Reused from frame to frame.</summary>
public sealed class DrawList
{
    // A new batch costs about as much as filtering this many pixels that do not need it.
    private const float PixelsWorthABatch = 12000;
    private const float PixelTolerance = 0.02f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];
    private readonly List<OffscreenPass> passes = [];
    private float needlesslyFiltered;

    /// <summary>What the frame is cleared to.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The frame's size in pixels, which the renderer stretches over the window.</summary>
    public Vector2 Size { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<OffscreenPass> Passes => CollectionsMarshal.AsSpan(passes);

    /// <summary>Begins a new frame.</summary>
    public void Clear()
    {
        Atlas.Shared.Tidy();
        passes.Clear();
        DropTriangles();
    }

    /// <summary>Has the pass run before the frame, after the passes already added.</summary>
    public void AddPass(OffscreenPass pass) => passes.Add(pass);

    /// <summary>Has the renderer keep a blurred copy of all that has been added so far.</summary>
    public void CaptureBlurred(RenderTexture target) =>
        batches.Add(new DrawBatch(target, Area.Everything, default, Filtered: true, indices.Count, 0, target));

    /// <summary>Forgets what has been added so far, because something opaque is about to cover it all.</summary>
    public void DropCovered()
    {
        if (!batches.Exists(batch => batch.Capture is not null))
            DropTriangles();
    }

    /// <summary>Stretches a whole texture over the node's rectangle.</summary>
    public void AddTexture(
        in DrawContext context, Texture texture, Color tint, BlendMode blend = default, ColorEffect effect = default) =>
        AddQuad(context, texture, context.Area, texture.UprightUv, tint, blend, effect);

    /// <summary>Stretches a whole texture over the whole frame.</summary>
    public void AddScreen(Texture texture, Color tint) =>
        AddTexture(new DrawContext(Matrix3x2.Identity, new Area(Vector2.Zero, Size), 1, Area.Everything, 1), texture, tint);

    /// <summary>Adds a rectangle of the node's own space. <c>uv.Min</c> goes to its bottom left corner.</summary>
    public void AddQuad(
        in DrawContext context, Texture texture, Area area, Area uv, Color tint,
        BlendMode blend = default, ColorEffect effect = default)
    {
        if (!context.Shows(area))
            return;

        var packed = Vertex.Pack(tint.Faded(context.Alpha), blend);
        var matrix = context.ToScreen;
        ReadOnlySpan<Vertex> corners =
        [
            new(Vector2.Transform(area.Min, matrix), uv.Min, packed),
            new(Vector2.Transform(new Vector2(area.Right, area.Bottom), matrix), new Vector2(uv.Right, uv.Bottom), packed),
            new(Vector2.Transform(area.Max, matrix), uv.Max, packed),
            new(Vector2.Transform(new Vector2(area.Left, area.Top), matrix), new Vector2(uv.Left, uv.Top), packed),
        ];
        AddFan(texture, context.Clip, corners, effect);
    }

    /// <summary>Adds a quad or any other polygon whose first corner sees all the others.</summary>
    public void AddFan(Texture texture, Area clip, ReadOnlySpan<Vertex> corners, ColorEffect effect = default)
    {
        if (corners.Length < 3)
            return;

        var first = vertices.Count;
        var added = Reserve(texture, clip, effect, corners, (corners.Length - 2) * 3);
        for (var triangle = 0; triangle < corners.Length - 2; triangle++)
        {
            added[triangle * 3] = first;
            added[(triangle * 3) + 1] = first + triangle + 1;
            added[(triangle * 3) + 2] = first + triangle + 2;
        }
    }

    /// <summary>Adds triangles given as three indices each into <paramref name="corners"/>.</summary>
    public void AddTriangles(
        Texture texture, Area clip, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, ColorEffect effect = default)
    {
        var first = vertices.Count;
        var added = Reserve(texture, clip, effect, corners, triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
            added[i] = first + triangles[i];
    }

    private Span<int> Reserve(Texture texture, Area clip, ColorEffect effect, ReadOnlySpan<Vertex> corners, int indexCount)
    {
        var start = indices.Count;
        var exact = IsPixelExact(texture, corners, out var pixels);
        needlesslyFiltered = exact ? needlesslyFiltered + pixels : 0;
        var continues = batches.Count > 0 && Continues(Batches[^1], texture, clip, effect);
        if (!continues || (Batches[^1].Filtered ? needlesslyFiltered > PixelsWorthABatch : !exact))
            batches.Add(new DrawBatch(texture, clip, effect, Filtered: !exact, start, 0));

        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += indexCount;
        vertices.AddRange(corners);
        CollectionsMarshal.SetCount(indices, start + indexCount);
        return CollectionsMarshal.AsSpan(indices)[start..];
    }

    /// <summary>Whether the corners are an upright quad that shows either a single texel or one texel on each pixel.</summary>
    private static bool IsPixelExact(Texture texture, ReadOnlySpan<Vertex> corners, out float pixels)
    {
        pixels = 0;
        if (corners is not [var first, var second, var opposite, _] || !IsNear(first.Position.Y, second.Position.Y))
            return false;

        var textureSize = new Vector2(texture.Width, texture.Height);
        var texels = Vector2.Abs(opposite.Uv - first.Uv) * textureSize;
        var size = Vector2.Abs(opposite.Position - first.Position);
        pixels = size.X * size.Y;
        return IsWhole(first.Uv * textureSize)
            && (IsNear(texels, Vector2.One) || (IsNear(texels, size) && IsWhole(first.Position)));
    }

    private static bool IsNear(float left, float right) => MathF.Abs(left - right) < PixelTolerance;

    private static bool IsNear(Vector2 left, Vector2 right) => IsNear(left.X, right.X) && IsNear(left.Y, right.Y);

    private static bool IsWhole(Vector2 point) => IsNear(point, Vector2.Round(point));

    private static bool Continues(in DrawBatch batch, Texture texture, Area clip, ColorEffect effect) =>
        batch.Texture == texture && batch.Clip == clip && batch.Effect == effect;

    private void DropTriangles()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }
}
