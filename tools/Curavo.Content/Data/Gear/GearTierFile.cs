using Curavo.Content.Data.Doctors;
using Curavo.Content.Data.Goods;
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Gear;

/// <summary>One tier of gear: its pieces, who wears which, and what completing it brings.</summary>
public sealed class GearTierFile
{
    public int Tier { get; init; }

    public Rarity Rarity { get; init; } = Rarity.White;

    /// <summary>The doctor level that each slot asks for.</summary>
    public Curve Gates { get; init; } = 1;

    /// <summary>The power that each piece adds.</summary>
    public float Power { get; init; }

    /// <summary>Factors on the level's stats, in place of the tier before's. Its power is added to theirs.</summary>
    public Stats Completed { get; init; } = new();

    /// <summary>The six pieces of each role, slot by slot.</summary>
    public Dictionary<string, List<string>> Slots { get; init; } = [];

    public OrderedDictionary<string, Piece> Pieces { get; init; } = [];

    /// <summary>Something to wear, which is always crafted.</summary>
    public sealed class Piece
    {
        public string Name { get; init; } = "";

        public string Description { get; init; } = "";

        public Stats Stats { get; init; } = new();

        public Amounts Recipe { get; init; } = [];
    }
}
