namespace Curavo.Model.Protocol;

/// <summary>An opponent in a blitz event.</summary>
public sealed class BlitzOpponentInfo : OpponentInfoBase
{
    public BlitzMatchmakingResult BlitzMatchmakingResult { get; set; } = new();
}
