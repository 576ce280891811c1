namespace Curavo.Engine.Models;

/// <summary>The ways in which a material can be drawn. Their values are named in <see cref="ShaderValues"/>.</summary>
public enum ShaderKind
{
    /// <summary>Two soft tones, a cyan rim and a dark outline.</summary>
    Toon,

    /// <summary>Toon that glows, and bruises as it takes damage.</summary>
    Organ,

    /// <summary>Toon whose glowing parts take the emission colour, and which can burn away.</summary>
    Dissolve,

    /// <summary>See-through glass with bright edges.</summary>
    Fresnel,

    /// <summary>A halo around the silhouette; meant as a second material.</summary>
    Glow,

    Unlit,
}
