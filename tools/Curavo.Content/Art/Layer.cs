namespace Curavo.Content.Art;

/// <summary>One coat of a picture: a backdrop, a glow, or a piece of artwork. Places and sizes are shares of the picture.</summary>
public sealed class Layer
{
    /// <summary>"set:name" of a picked icon, "drawing:name" of one of our own, or "portrait:name" of a rendered figure.</summary>
    public string? Art { get; init; }

    /// <summary>Fills the picture with a sunburst of this colour around <see cref="At"/>.</summary>
    public string? Rays { get; init; }

    /// <summary>Fills the picture with these colours from top to bottom.</summary>
    public string[]? Gradient { get; init; }

    /// <summary>A soft round light of this colour.</summary>
    public string? Glow { get; init; }

    /// <summary>A disc of this colour with an ink rim.</summary>
    public string? Disc { get; init; }

    /// <summary>The centre, from the top left.</summary>
    public float[] At { get; init; } = [0.5f, 0.5f];

    /// <summary>The height, as a share of the picture's height.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Degrees clockwise.</summary>
    public float Turn { get; init; }

    public bool Flip { get; init; }

    /// <summary>Multiplies the artwork, which gives a white glyph its colour.</summary>
    public string? Color { get; init; }

    /// <summary>Degrees around the colour wheel.</summary>
    public float Hue { get; init; }

    public float Opacity { get; init; } = 1;

    /// <summary>Overrides the sheet's ink outline.</summary>
    public float? Outline { get; init; }

    /// <summary>Clears a margin around the artwork first, so that a white badge stays readable on a white glyph.</summary>
    public bool Cut { get; init; }
}
