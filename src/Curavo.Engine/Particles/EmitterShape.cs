namespace Curavo.Engine.Particles;

/// <summary>Where, within the style's <c>Area</c> about the node's pivot, particles are born.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere inside the ellipse; with no area, at the pivot.</summary>
    Disc,

    /// <summary>On the ellipse's edge.</summary>
    Ring,

    /// <summary>Anywhere inside the rectangle; with no height, along a line.</summary>
    Box,
}
