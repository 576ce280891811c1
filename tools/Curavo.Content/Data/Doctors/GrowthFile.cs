using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Doctors;

/// <summary>How every doctor grows: by level, by rank and by ability level.</summary>
public sealed class GrowthFile
{
    public int Levels { get; init; }

    /// <summary>An average doctor, by level.</summary>
    public Stats Stats { get; init; } = new();

    /// <summary>The stat for the one system that a doctor has mastered, by level.</summary>
    public Curve Mastery { get; init; } = 1;

    /// <summary>The experience that reaching a level takes from the one before.</summary>
    public Curve Experience { get; init; } = 0;

    public List<Rank> Ranks { get; init; } = [];

    /// <summary>The levels of everyone's first and second ability, under the abilities' ids.</summary>
    public OrderedDictionary<string, List<AbilityLevel>> Abilities { get; init; } = [];

    /// <summary>The price and the worth of one star.</summary>
    public sealed class Rank
    {
        public int Shards { get; init; }

        public int Gold { get; init; }

        public float Stats { get; init; }
    }

    /// <summary>What one level of an ability asks for, and the power that it adds.</summary>
    public sealed class AbilityLevel
    {
        public int Level { get; init; }

        public int GearTier { get; init; }

        public int Power { get; init; }

        public Amounts Cost { get; init; } = [];
    }
}
