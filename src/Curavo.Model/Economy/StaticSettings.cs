using System.Diagnostics.CodeAnalysis;

namespace Curavo.Model.Economy;

/// <summary>Constants of a battle's score and days, and the score levels. Commander levels come from the game data.</summary>
public static class StaticSettings
{
    public const string DATABASE_PATH = "RemoteAssets/Startup/" + DataLayer.FileName;
    public const int ODDS_BASE = 1000;
    public const float DAYS_RATIO_BASE = 1;
    public const float ScoreToVitaCoinsRatio = 0.1f;

    private static int[]? xpLevels;

    private static int[] XpLevels
    {
        get
        {
            LoadXpLevels();
            return xpLevels;
        }
    }

    public static int GetDaysFromTime(float time, float daysRatio) => (int)MathF.Floor(time / daysRatio);

    /// <summary>The thresholds of levels 1 to 28, and an end mark.</summary>
    [MemberNotNull(nameof(xpLevels))]
    public static void LoadXpLevels() => xpLevels ??=
    [
        0, 1500, 5000, 10000, 15000, 22000, 30000, 40000, 50000, 62000, 75000, 90000, 104000, 119000, 135000, 152000, 170000,
        188000, 208000, 230000, 252000, 275000, 299000, 324000, 350000, 377000, 405000, 434000, 10000000,
    ];

    public static int GetPlayerLevel(int totalXp) =>
        Math.Clamp(XpLevels.Count(threshold => threshold <= totalXp), 1, XpLevels.Length - 1);

    /// <summary>0 past the end mark.</summary>
    public static int GetNextPlayerLevelXp(int xp) => XpLevels.FirstOrDefault(threshold => threshold > xp);

    /// <summary>The threshold of the level that <paramref name="xp"/> lies in; 0 past the end mark.</summary>
    public static int GetPlayerLevelXp(int xp) => xp >= XpLevels[^1] ? 0 : XpLevels.LastOrDefault(threshold => threshold <= xp);
}
