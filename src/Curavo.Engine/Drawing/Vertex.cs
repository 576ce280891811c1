using System.Numerics;
using System.Runtime.InteropServices;

namespace Curavo.Engine.Drawing;

/// <summary>A corner of a triangle: a screen pixel, a place in the texture and a colour made by <see cref="Pack"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Tint)
{
    /// <summary>
    /// Premultiplied red, green, blue and alpha bytes. Added light is colour without alpha, so it shares a batch.
    /// </summary>
    public static uint Pack(Color color, BlendMode blend = BlendMode.Normal)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        var light = Color.ToByte(color.R * alpha) | (Color.ToByte(color.G * alpha) << 8) | (Color.ToByte(color.B * alpha) << 16);
        return blend == BlendMode.Additive ? light : light | (Color.ToByte(alpha) << 24);
    }
}
