namespace Curavo.Engine.Testing;

/// <summary>How long a player's hand holds a click down: seeded, from one frame to a slow press.</summary>
public sealed class RealHands(int seed)
{
    // A tap lasts about a tenth of a second; a careful press a third, and now and then one lingers.
    private const float ShortestSeconds = 0.02f;
    private const float LongestSeconds = 0.4f;

    private readonly Random chance = new(seed);

    /// <summary>How long the next click is held between its press and its release.</summary>
    public float HeldSeconds() => ShortestSeconds + ((float)chance.NextDouble() * (LongestSeconds - ShortestSeconds));
}
