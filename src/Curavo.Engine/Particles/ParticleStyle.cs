using System.Numerics;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Particles;

/// <summary>What an emitter gives off. Lengths are canvas units, angles degrees anticlockwise from the right.</summary>
/// <remarks>The lists "over life" hold evenly spaced values from a particle's birth to its end.</remarks>
public sealed record ParticleStyle
{
    public Sprite Sprite { get; init; } = ParticleSprites.Glow;

    public BlendMode Blend { get; init; }

    /// <summary>Seconds for which it emits, or of one round if it loops.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Seconds from playing to the first round.</summary>
    public float Delay { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Particles for each unit that the emitter travels, spread along its way: an unbroken trail.</summary>
    public float PerUnitMoved { get; init; }

    /// <summary>Particles given off all at once, at moments of each round.</summary>
    public IReadOnlyList<(float Time, int Count)> Bursts { get; init; } = [];

    public int MostAlive { get; init; } = 400;

    public EmitterShape Shape { get; init; }

    /// <summary>The width and height of the shape.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The heading at birth; null for away from the middle of the shape.</summary>
    public Between? Direction { get; init; }

    /// <summary>Below 0, particles born on a ring are drawn inwards.</summary>
    public Between Speed { get; init; } = 100;

    public Between Life { get; init; } = 1;

    /// <summary>The width; the height follows the sprite.</summary>
    public Between Size { get; init; } = 24;

    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Above 0, a particle points the way it flies and is longer by the way it covers in this many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>Acceleration; negative y falls.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>Degrees a second by which the heading turns.</summary>
    public Between Curl { get; init; }

    /// <summary>Whether live particles stay where they are when the emitter moves, rather than move with it.</summary>
    public bool StaysBehind { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public IReadOnlyList<Color> ColorOverLife { get; init; } = [Color.White];

    public IReadOnlyList<float> AlphaOverLife { get; init; } = [1, 1, 0];

    public IReadOnlyList<float> SizeOverLife { get; init; } = [1];

    public IReadOnlyList<float> SpeedOverLife { get; init; } = [1];
}
