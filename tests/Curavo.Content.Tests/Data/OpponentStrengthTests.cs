/*
 * Rewrites the strength curve and one mission's settings in a copy of the content, compiles it,
 * and checks the modifiers of the opponents.
 */
using Curavo.Content.Data;

namespace Curavo.Content.Tests.Data;

public sealed class OpponentStrengthTests
{
    [Theory]
    [InlineData("1.1.4", 0.6, 0.4)] // Level 1: half strength, by its own 0.8 and a stamina of 1.5.
    [InlineData("1.2.8", 0.75, 0.75)] // Level 11: halfway along the curve.
    public void An_opponent_is_as_strong_as_its_level_allows_times_its_mission(string mission, double health, double knowledge)
    {
        using var content = new ContentCopy();
        // The trailing "# Was" turns the rest of the old line into a YAML comment, so the key is
        // not there twice.
        content.Replace("data/missions/common.yaml", "\nstrength:", "\nstrength: { 1: 0.5, 21: 1 }\n# Was");
        content.Replace(
            "data/campaigns/1-natural-causes.yaml",
            "against: [Kathy, HairyLarry",
            "strength: 0.8, stamina: 1.5, against: [Kathy, HairyLarry");

        var missions = CompiledData.Compile(content.Folder).Tables.GetTable<MissionData>();
        var bots = missions.Single(row => row.MissionId == mission).MissionDataDoctorItem;

        // Level 1 gives 0.5 × 0.8 = 0.4, and stamina lifts health alone to 0.4 × 1.5 = 0.6. Level
        // 11 gives 0.5 + 0.5 × 10 / 20 = 0.75.
        Assert.All(bots, bot =>
        {
            Assert.Equal(health, bot.HpModifier, 3);
            Assert.Equal(knowledge, bot.KnowledgeModifier, 3);
            Assert.Equal(knowledge, bot.ImpactModifier, 3);
            Assert.Equal(1, bot.CirculatoryModifier);
        });
    }
}
