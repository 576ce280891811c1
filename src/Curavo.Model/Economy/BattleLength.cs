namespace Curavo.Model.Economy;

/// <summary>How soon after its start a battle can have been played to its end.</summary>
public static class BattleLength
{
    // Five doctors of level 60 at seven stars, played by the computer against every mission's opponents, never end a battle
    // in under 14 days; a day is one second of battle time, and the fastest speed runs three of them a second, so the
    // shortest battle takes 4.7 s. Half of that leaves room for a player quicker than the computer and for a request
    // that starts late while the result is sent at once. A bound taken from the whole game rather than from each mission
    // needs no battle to be played on the server, and only gets safer as missions get harder.
    private const double ShortestDays = 14;
    private const double FastestSpeed = 3;
    private const double Margin = 0.5;

    public const string TooSoon = "The battle is over sooner than any battle can be played.";

    public static TimeSpan Shortest { get; } = TimeSpan.FromSeconds(ShortestDays / FastestSpeed * Margin);

    /// <summary>False for a result that comes sooner after the battle's start than any battle can be played.</summary>
    public static bool CouldHaveEnded(DateTime start, DateTime now) => now - start >= Shortest;
}
