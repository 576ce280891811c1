namespace Curavo.Model.PlayerState.Modes;

/// <summary>A player's tier in a blitz event, and the wins in a row towards the next.</summary>
public readonly record struct BlitzTier(int Tier, int Streak)
{
    public const int TierUpgradeThreshold = 4;

    public static BlitzTier Start => new(1, 0);

    /// <summary>A loss ends the streak; only a loss with no streak to end costs a tier.</summary>
    public BlitzTier After(bool won)
    {
        if (won)
        {
            return Streak + 1 == TierUpgradeThreshold ? new BlitzTier(Tier + 1, 0) : new BlitzTier(Tier, Streak + 1);
        }

        return new BlitzTier(Streak > 0 ? Tier : Math.Max(1, Tier - 1), 0);
    }
}
