namespace Curavo.Model.Protocol;

/// <summary>An arena opponent as the back office names them.</summary>
public sealed class ArenaMatchmakingResult
{
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    /// <summary>From 0.</summary>
    public int Position { get; set; }

    public int Tier { get; set; }
}
