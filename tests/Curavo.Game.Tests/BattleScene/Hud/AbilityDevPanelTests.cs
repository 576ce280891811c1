/*
 * Checks how typed text becomes a level, through the static LevelOf alone; "2.5" gives 1, not a
 * truncated 2.
 */
namespace Curavo.Game.Tests.BattleScene.Hud;

public sealed class AbilityDevPanelTests
{
    [Theory]
    [InlineData("3", 3)]
    [InlineData("abc", 1)]
    [InlineData("", 1)]
    [InlineData("2.5", 1)]
    public void The_typed_level_is_played_and_text_that_is_no_whole_number_plays_level_one(string typed, int level) =>
        Assert.Equal(level, AbilityDevPanel.LevelOf(typed));
}
