using System.Numerics;

namespace Curavo.Engine.Drawing;

/// <summary>A change to a picture's colours, made before it is tinted. The default changes nothing.</summary>
/// <param name="Hue">Degrees around the colour wheel.</param>
/// <param name="Saturation">-1 is grey, 0 unchanged, 1 twice as vivid.</param>
/// <param name="Brightness">-1 is black, 0 unchanged, 1 twice as bright.</param>
public readonly record struct ColorEffect(float Hue = 0, float Saturation = 0, float Brightness = 0)
{
    public static readonly ColorEffect Greyscale = new(Saturation: -1);

    public bool IsNone => this == default;

    /// <summary>The matrix that a row vector of red, green and blue is multiplied by.</summary>
    public Matrix4x4 ToMatrix()
    {
        const float red = 0.299f, green = 0.587f, blue = 0.114f;
        var grey = new Matrix4x4(red, red, red, 0, green, green, green, 0, blue, blue, blue, 0, 0, 0, 0, 1);
        var turn = Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), float.DegreesToRadians(Hue));
        return turn * Matrix4x4.Lerp(grey, Matrix4x4.Identity, 1 + Saturation) * Matrix4x4.CreateScale(1 + Brightness);
    }
}
