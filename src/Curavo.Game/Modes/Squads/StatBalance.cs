namespace Curavo.Game.Modes.Squads;

/// <summary>Where the balance bar of one compared stat stands: 50 is even, below it the player leads.</summary>
public static class StatBalance
{
    private const float Even = 50;

    public static float Position(int user, int opponent, int max)
    {
        // Two empty sides are even; one empty side leaves the bar at its end.
        if (user == 0 && opponent == 0)
            return Even;

        var position = ((opponent - user) / (float)max * Even) + Even;
        return float.IsNaN(position) ? Even : Math.Clamp(position, 0, 100);
    }
}
