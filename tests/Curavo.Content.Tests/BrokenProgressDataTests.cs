/*
 * Spoils one value in the commander, objective, achievement or game-service tables and expects the
 * check to report it in that same file. Each row gives the file, the edit, the entry to be named
 * and a piece of the reason, and the static ContentCopy.AssertCaught does the rest.
 */
namespace Curavo.Content.Tests;

/// <summary>Each case spoils a level, an objective or an achievement, and the check must name the file, the entry and the reason.</summary>
public sealed class BrokenProgressDataTests
{
    /// <summary>
    /// The entry is where the harm shows, not always where the edit is: with 0 experience to leave
    /// level 1, level 2 costs no more than level 1, so level 2 is named.
    /// </summary>
    [Theory]
    [InlineData("commander", "xpToNext: { 1: 40,", "xpToNext: { 1: 0,", "level 2", "more experience")]
    [InlineData("commander", "energyCap: { 1: 60,", "energyCap: { 1: 0,", "level 1", "room to refill")]
    [InlineData("objectives", "after: 1.1.8", "after: 1.9.9", "LifeCampaign", "no mission 1.9.9")]
    [InlineData("objectives", "name: Morning Rounds", "name: ''", "DeathCampaign", "Title is missing")]
    [InlineData("achievements", "tag: Nanotech", "tag: Robot", "Collect_Vazavuv_Nanotech", "no tag or mission")]
    [InlineData("achievements", "1.2.8, 1.3.8", "1.2.8, 1.9.8", "Complete_Death_Campaign", "names 1.9.8")]
    [InlineData("achievements", "reward: { Gems: 30 }", "reward: { Gems: 0 }", "Collect_Vazavuv_Modern", "pay something")]
    [InlineData("achievements", "missions: [3.1.7, 3.2.7, 3.3.7]", "missions: []", "Complete_Global_Campaign", "needs a tier")]
    [InlineData("game-service", "OverallXp, ", "", "OverallXp", "reports scores")]
    [InlineData("achievements", "text: Employ {0} Modern", "text: Employ some Modern", "Collect_Vazavuv_Modern", "must hold {0}")]
    public void A_progress_table(string file, string sound, string broken, string entry, string reason) =>
        ContentCopy.AssertCaught($"data/progress/{file}.yaml", sound, broken, entry, reason);
}
