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

    /// <summary>
    /// Glass that bends what lies behind it: it shows the scene texture at its own place in the view, pushed aside by
    /// its surface, tinted, with a bright rim.
    /// </summary>
    Refraction,

    /// <summary>Draws nothing; glass wears it while the scene behind it is drawn, so that it is not in its own picture.</summary>
    Unseen,
}
