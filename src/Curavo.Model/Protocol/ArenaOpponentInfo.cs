namespace Curavo.Model.Protocol;

/// <summary>An opponent in the arena.</summary>
public sealed class ArenaOpponentInfo : OpponentInfoBase
{
    public ArenaMatchmakingResult ArenaMatchmakingResult { get; set; } = new();
}
