/*
 * Measures the player's experience from the current level's threshold to the next one's, for the
 * panel's text and bar. At the level cap, or with no next level, it gives the maximum text and a
 * full bar.
 */
namespace Curavo.Game.Home;

/// <summary>The commander panel's reading of the player's experience.</summary>
/// <param name="Percent">How far the bar is filled, 0 to 100.</param>
public sealed record CommanderProgress(int Level, string Text, float Percent)
{
    public static CommanderProgress Of(MetaDataState player, DataLayer tables)
    {
        var level = player.GetPlayerLevel(tables);
        var next = level.GetNextLevel();
        if (next is null)
            Log.Info($"Commander level {level.LevelId} has no level after it.");

        if (level.LevelId >= MetaStateSettings.MaxPlayerLevel || next is null)
            return new CommanderProgress(level.LevelId, ResourceManager.GetValue("Homescreen.Meta.Max").ToUpperInvariant(), 100);

        var xp = player.Consumables.GetConsumableAmount(MetaStateSettings.PlayerXpId, tables);
        var gained = xp - level.XpRequired;
        var needed = next.XpRequired - level.XpRequired;
        var text = Texts.Get("Homescreen.Meta.CurrentLevelProgress", Texts.Number(gained), Texts.Number(needed));
        // With thresholds 100 and 300, 150 experience gives 50 of 200, so 25. A step of zero or
        // less counts as full, which avoids dividing by it.
        return new CommanderProgress(level.LevelId, text, needed <= 0 ? 100 : Math.Clamp(100f * gained / needed, 0, 100));
    }
}
