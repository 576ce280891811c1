using System.Numerics;

namespace Curavo.Engine.Text;

/// <summary>How one character is changed as it is drawn: turned and scaled about its middle, then moved.</summary>
public record struct CharacterStyle()
{
    public Vector2 Offset { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public float Opacity { get; set; } = 1;
}
