using Curavo.Engine.Drawing;

namespace Curavo.Engine.Text;

/// <summary>One character of a text, with what the tags before it have asked for.</summary>
/// <param name="SourceIndex">Where it begins in the text, tags included.</param>
public readonly record struct StyledCharacter(int CodePoint, int SourceIndex)
{
    /// <summary>Stands for an inline sprite.</summary>
    public const int Picture = 0xFFFC;

    public bool Bold { get; init; }

    public bool Italic { get; init; }

    /// <summary>Null for the label's own colour.</summary>
    public Color? Color { get; init; }

    /// <summary>The font size as a multiple of the label's.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The distance from the line's start at which it is put, if not after the character before.</summary>
    public TextLength? Position { get; init; }

    public Sprite? Sprite { get; init; }
}
