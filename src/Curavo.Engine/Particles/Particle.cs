using System.Numerics;

namespace Curavo.Engine.Particles;

/// <summary>One live particle: on the canvas if it stays behind, otherwise in its emitter's space. Angles are radians.</summary>
public record struct Particle(
    Vector2 Position, Vector2 Velocity, float Life, float Size, float Angle, float Spin, float Curl, Color Color)
{
    public float Age { get; set; }

    /// <summary>From 0 at birth to 1 at the end.</summary>
    public readonly float Progress => Age / Life;
}
