namespace Curavo.Game.Doctors.Training;

/// <summary>How far the training slider may go: the commander's level, and what the player's experience reaches.</summary>
public static class TrainingLimits
{
    /// <summary>A new commander may still train a doctor to this level.</summary>
    public const int LeastTop = 3;

    public static int MaxLevel(int commanderLevel) => Math.Max(commanderLevel, LeastTop);

    /// <summary>
    /// The highest level whose experience, less what the doctor already holds, the wallet covers.
    /// <paramref name="levelXp"/>[k] is the experience from level k to k + 1.
    /// </summary>
    public static int MaxXpLevel(int walletXp, int currentXp, int currentLevel, IReadOnlyList<int> levelXp)
    {
        var needed = -currentXp;
        if (walletXp < needed)
            return currentLevel - 1;

        var level = currentLevel;
        while (level < levelXp.Count)
        {
            needed += levelXp[level];
            if (walletXp < needed)
                break;

            level++;
        }

        return level;
    }

    /// <summary>The experience of each level row of a card.</summary>
    public static List<int> LevelXp(CardData card) =>
    [
        .. card.LevelsData.Select(row => row.Cost.ConsumableCostItems
            .Where(item => item.Consumable?.Name == MetaStateSettings.XpId).Sum(item => item.Ammount)),
    ];
}
