using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Missions;

/// <summary>One campaign, as it is written in content/data/campaigns. Each mission opens the next.</summary>
public sealed class CampaignEntry
{
    public int Id { get; init; }

    public string Title { get; init; } = "";

    public GameMode Side { get; init; }

    /// <summary>The mission of another campaign that opens this one.</summary>
    public string After { get; init; } = "";

    /// <summary>The tags that a squad needs: "Modern(2),Nanotech(1)".</summary>
    public string Tags { get; init; } = "";

    /// <summary>The star rank that each of its doctors needs.</summary>
    public int Stars { get; init; }

    public List<Chapter> Chapters { get; init; } = [];

    /// <summary>The missions of one map.</summary>
    public sealed class Chapter
    {
        public int Energy { get; init; }

        public List<Mission> Missions { get; init; } = [];
    }

    /// <summary>One battle, with what it pays beyond the common rewards.</summary>
    public sealed class Mission : BattleEntry
    {
        public List<string> Against { get; init; } = [];

        /// <summary>Led by a tutorial: it is free, and pays only what is written here.</summary>
        public bool Scripted { get; init; }

        public Amounts First { get; init; } = [];

        /// <summary>The doctor whose whole price the first win pays.</summary>
        public string? Recruits { get; init; }

        /// <summary>The doctor whose shards it drops.</summary>
        public string? Shards { get; init; }
    }
}
