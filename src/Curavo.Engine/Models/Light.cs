namespace Curavo.Engine.Models;

/// <summary>Coloured light on the models of the view it is in, added to the key light that the shaders always have.</summary>
public sealed class Light : Component
{
    /// <summary>A view follows no more lights than this.</summary>
    public const int MostInView = 4;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>How far it reaches from its node, in that node's units; null for a light that shines along the z axis.</summary>
    public float? Range { get; set; }
}
