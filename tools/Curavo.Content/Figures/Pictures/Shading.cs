/*
 * Computes the colour of one sample from its normal, paint and finish; Rasteriser hands these
 * functions to its Draw as shaders. Normals arrive in camera space and at unit length, with +Z
 * towards the viewer, so the light stays fixed to the camera.
 */
using System.Numerics;
using static Curavo.Content.Figures.Fields.FieldMath;

namespace Curavo.Content.Figures.Pictures;

/// <summary>The look of the engine's shaders, for pictures made without a graphics card. Colours are premultiplied.</summary>
public static class Shading
{
    private static readonly Vector3 Light = Unit(new Vector3(-0.5f, 0.62f, 0.62f));
    /// <summary>
    /// The viewer is taken to lie along +Z for every sample, so one halfway vector serves the whole
    /// picture's highlights.
    /// </summary>
    private static readonly Vector3 Halfway = Unit(Light + Vector3.UnitZ);
    private static readonly Vector3 ShadowTint = new(0.72f, 0.62f, 0.82f);
    private static readonly Vector3 SunTint = new(1.02f, 1, 0.96f);
    private static readonly Vector3 RimTint = new(0.18f, 0.37f, 0.48f);

    /// <summary>Two soft tones with violet shadows, a cyan rim and a hard highlight.</summary>
    public static Vector4 Toon(Vector3 normal, Vector4 color, Vector3 finish)
    {
        // The colour's fourth part is not alpha here: as it falls towards 0 it darkens the shadow
        // and takes away sun, rim and highlight, while the result stays opaque.
        var (paint, openness, gloss, glow) = (color.AsVector3(), color.W, finish.X, finish.Y);
        var facing = Vector3.Dot(normal, Light);
        var shadow = paint * Vector3.Lerp(paint, Vector3.One, 0.6f) * ShadowTint * (0.68f + 0.32f * openness);
        var sunlit = paint * SunTint * (0.86f + 0.15f * facing);
        var shaded = Vector3.Lerp(shadow, sunlit, SmoothStep(0.08f, 0.3f, facing) * SmoothStep(0.15f, 0.7f, openness));

        var rim = SmoothStep(0.5f, 0.25f, normal.Z) * SmoothStep(0.1f, 0.7f, normal.X * 0.92f + normal.Y * 0.35f);
        var mirror = Saturate(Vector3.Dot(normal, Halfway));
        var highlight = gloss * (SmoothStep(0.955f, 0.975f, mirror) * 0.42f + MathF.Pow(mirror, 12) * 0.1f);
        shaded += (RimTint * rim + new Vector3(highlight)) * openness;
        return new Vector4(Vector3.Lerp(shaded, paint * (1 + gloss * 0.25f * SmoothStep(0.95f, 0.97f, mirror)), glow), 1);
    }

    public static Vector4 Outline(Vector3 normal, Vector4 color, Vector3 finish) =>
        new(color.AsVector3() * new Vector3(0.2f, 0.13f, 0.22f) + new Vector3(0.03f, 0.01f, 0.06f), 1);

    /// <summary>Glass that is clear where it faces the viewer and bright at its edges.</summary>
    public static Vector4 Fresnel(Vector3 normal, Vector4 color, Vector3 finish)
    {
        var facing = Vector3.Dot(normal, Light);
        var edge = MathF.Pow(1 - Saturate(normal.Z), 1.7f);
        // Where the glass faces the viewer, edge is 0 and strength starts from 0.09. Alpha is
        // never below strength and the tint is at most 1, so the premultiplied colour stays within
        // its alpha.
        var strength = Saturate(0.09f + 1.05f * edge + 0.2f * SmoothStep(0.55f, 1, facing));
        var tint =
            Vector3.Lerp(new Vector3(0.13f, 0.5f, 0.95f), new Vector3(0.6f, 0.97f, 1), Saturate(edge * 1.2f + 0.2f * facing));
        return new Vector4(tint * strength, Saturate(strength + 0.16f));
    }
}
