namespace Curavo.Game.Backend.Contests;

/// <summary>What the back office made of a blitz match.</summary>
public sealed class BlitzRegisterMatchResult
{
    public bool Sucess { get; init; }

    public bool UserWon { get; init; }

    /// <summary>The points of this match alone.</summary>
    public int Score { get; init; }

    public StateInboxMessage? Reward { get; init; }
}
