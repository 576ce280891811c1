namespace Curavo.Model.Tables.Progress;

/// <summary>A commander level.</summary>
public sealed class PlayerLevelData : TableRow
{
    public int LevelId { get; set; }

    /// <summary>The total experience at which the level is reached.</summary>
    public int XpRequired { get; set; }

    public int EnergyCap { get; set; }

    public int RewardData_Id { get; set; }

    public RewardData? Rewards => Tables.Find<RewardData>(RewardData_Id);

    public static PlayerLevelData GetPlayerLevelData(int currentXp) => GetPlayerLevelData(currentXp, DataLayer.Instance);

    /// <summary>The level that an experience total reaches: at least the first, and at most the game's top level.</summary>
    public static PlayerLevelData GetPlayerLevelData(int currentXp, DataLayer tables)
    {
        var levels = tables.GetTable<PlayerLevelData>().Where(level => level.LevelId <= MetaStateSettings.MaxPlayerLevel);
        return levels.Where(level => level.XpRequired <= currentXp).MaxBy(level => level.XpRequired)
            ?? levels.MinBy(level => level.XpRequired)
            ?? throw new GameDataException("The game data has no commander levels.");
    }

    public PlayerLevelData? GetNextLevel() =>
        Tables.GetTable<PlayerLevelData>().SkipWhile(level => level != this).ElementAtOrDefault(1);
}
