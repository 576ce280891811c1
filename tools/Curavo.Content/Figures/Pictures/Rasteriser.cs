/*
 * Draws a figure's meshes in software at three times the width and height, then averages the
 * samples down to the bitmap. Picture sets the order of the passes; for each mesh, Draw applies
 * the morph, Project skins the vertices and moves them onto the screen, and Fill tests depth and
 * calls the shader for the samples covered. The passes write to the same colour and depth arrays,
 * and Resolve reads the colours at the end.
 */
using System.Numerics;
using Curavo.Content.Figures.Baking;
using SkiaSharp;
using static Curavo.Content.Figures.Fields.FieldMath;
using Shader = System.Func<System.Numerics.Vector3, System.Numerics.Vector4, System.Numerics.Vector3, System.Numerics.Vector4>;

namespace Curavo.Content.Figures.Pictures;

/// <summary>Pictures a figure on a clear background, without a graphics card.</summary>
public sealed class Rasteriser
{
    private const int Samples = 3;
    private const float OutlineWidth = 0.0075f;

    private readonly Shot shot;
    private readonly Matrix4x4[] pose;
    private readonly int width;
    private readonly int height;
    private readonly Vector4[] colors;
    private readonly float[] depths;

    private Rasteriser(Figure figure, Shot shot)
    {
        this.shot = shot;
        var bones = figure.Design.Bones;
        // Without a clip each bone rests, and a figure without bones still gets one matrix,
        // because Project looks up a bone for all four slots of a vertex.
        var posed = shot.Clip?.PoseAt(shot.Moment, bones) ?? Enumerable.Repeat(Matrix4x4.Identity, Math.Max(1, bones.Count));
        pose = [.. posed.Select(bone => bone * shot.View)];
        (width, height) = (shot.Width * Samples, shot.Height * Samples);
        colors = new Vector4[width * height];
        depths = new float[width * height];
    }

    public static SKBitmap Picture(Figure figure, Shot shot)
    {
        var rasteriser = new Rasteriser(figure, shot);
        var seeThrough = figure.Meshes.Where(mesh => shot.Meshes?.Contains(mesh.Design.Name) ?? true)
            .ToLookup(mesh => mesh.Design.Materials[0].Shader.EndsWith("Fresnel", StringComparison.Ordinal));

        // Skin goes first and leaves no depth behind, so that the organs show through it.
        Array.Fill(rasteriser.depths, float.MaxValue);
        foreach (var mesh in seeThrough[true])
            rasteriser.Draw(mesh, Shading.Fresnel, 0);
        // Fill replaces colours and does not blend, so after this reset the solid meshes cover the
        // skin wherever they overlap, even where they lie behind it.
        Array.Fill(rasteriser.depths, float.MaxValue);
        foreach (var mesh in seeThrough[false])
        {
            rasteriser.Draw(mesh, Shading.Toon, 0);
            var outline = mesh.Design.Materials[0].Values.GetValueOrDefault("_OutlineWidth") as float? ?? OutlineWidth;
            if (outline > 0)
                rasteriser.Draw(mesh, Shading.Outline, outline);
        }

        return rasteriser.Resolve();
    }

    /// <param name="hull">Above 0, the mesh is swollen by this much and its back faces are drawn.</param>
    private void Draw(BakedMesh mesh, Shader shader, float hull)
    {
        // A missing or unknown morph gives index -1, for which the element is null and the mesh
        // keeps its own shape.
        var morph = mesh.Morphs.ElementAtOrDefault(Array.IndexOf(mesh.Design.Morphs, shot.Morph));
        var vertices = mesh.Vertices
            .Select((vertex, index) => morph is null
                ? vertex
                : vertex with { Position = morph.Positions[index], Normal = morph.Normals[index] })
            .Select(vertex => Project(vertex, hull)).ToArray();
        for (var face = 0; face < mesh.Indices.Length; face += 3)
        {
            var (a, b, c) = (vertices[mesh.Indices[face]], vertices[mesh.Indices[face + 1]], vertices[mesh.Indices[face + 2]]);
            // Project turns y downwards, which flips the winding: (0, 0), (1, 0), (0, 1) has a
            // negative Area on screen. Swapping b and c lets front faces pass Fill, and the plain
            // order lets only back faces pass.
            if (hull == 0)
                Fill(a, c, b, shader);
            else if (a.Finish.Z > 0)
                Fill(a, b, c, shader);
        }
    }

    /// <summary>Gives the position in samples and metres of depth, and the normal as the camera sees it.</summary>
    private Vertex Project(Vertex vertex, float hull)
    {
        var skin = default(Matrix4x4);
        for (var slot = 0; slot < 4; slot++)
            skin += pose[(int)vertex.Bones[slot]] * vertex.Weights[slot];

        var seen = Vector3.Transform(vertex.Position + vertex.Normal * hull * vertex.Finish.Z, skin);
        // The camera looks along -Z, so depth is the negated Z. The hull's extra depth, 0.0045 for
        // a width of 0.0075, sets the outline back behind the mesh it belongs to.
        var depth = hull * 0.6f - seen.Z;
        var scale = shot.FocalLength * Samples / depth;
        return vertex with
        {
            Position = new Vector3(width / 2f + seen.X * scale, height / 2f - seen.Y * scale, depth),
            Normal = Vector3.TransformNormal(vertex.Normal, skin),
        };
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private void Fill(in Vertex a, in Vertex b, in Vertex c, Shader shader)
    {
        var area = Area(a.Position, b.Position, c.Position);
        // This drops triangles that face away or have no area, and keeps the divisions below from
        // dividing by 0.
        if (area <= 0)
            return;

        var min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        var max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(height - 1, (int)max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(width - 1, (int)max.X); x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                // The three shares add up to 1, and one below 0 puts the sample's centre outside
                // the triangle.
                var u = Area(point, b.Position, c.Position) / area;
                var v = Area(point, c.Position, a.Position) / area;
                var w = Area(point, a.Position, b.Position) / area;
                var depth = a.Position.Z * u + b.Position.Z * v + c.Position.Z * w;
                if (u < 0 || v < 0 || w < 0 || depth >= depths[y * width + x])
                    continue;

                depths[y * width + x] = depth;
                var normal = Unit(a.Normal * u + b.Normal * v + c.Normal * w);
                colors[y * width + x] = shader(normal, a.Color * u + b.Color * v + c.Color * w, a.Finish);
            }
        }
    }

    private SKBitmap Resolve()
    {
        var bitmap = new SKBitmap(shot.Width, shot.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = bitmap.GetPixelSpan();
        for (var pixel = 0; pixel < shot.Width * shot.Height; pixel++)
        {
            // With a picture 256 wide, pixel 257 is row 1, column 1, and starts at (768 + 1) * 3 =
            // 2307, which is row 3, column 3 of the samples.
            var first = (pixel / shot.Width * width + pixel % shot.Width) * Samples;
            var sum = Vector4.Zero;
            // Clamping before the mean keeps one overbright sample from outweighing the rest.
            // Colours are premultiplied, so empty samples simply thin the edge: 5 opaque samples
            // of 9 give an alpha of 142.
            for (var sample = 0; sample < Samples * Samples; sample++)
                sum += Vector4.Clamp(colors[first + sample / Samples * width + sample % Samples], Vector4.Zero, Vector4.One);
            for (var channel = 0; channel < 4; channel++)
                bytes[pixel * 4 + channel] = (byte)(sum[channel] * 255 / (Samples * Samples) + 0.5f);
        }

        return bitmap;
    }
}
