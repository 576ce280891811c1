namespace Curavo.Battle.Tests.Stages;

public sealed class StageToolTests
{
    [Fact]
    public void Balance_overrides_apply_in_order_and_round_halves_to_even()
    {
        var balance = new BalanceModifier();

        balance.ApplyOverrides(
            new("GoToEmergencyRoomMinHealth", 0.5f, BalanceModifierOverrideType.Multiplier),
            new("Unknown", 1, BalanceModifierOverrideType.Value),
            new("HarvesterDelay", 3, BalanceModifierOverrideType.Value),
            new("HarvesterDelay", 0.5f, BalanceModifierOverrideType.Multiplier),
            new("ReportSymptoms", 0, BalanceModifierOverrideType.Multiplier));

        Assert.Equal((2, 1.5f), (balance.GoToEmergencyRoomMinHealth, balance.HarvesterDelay));
        Assert.Equal(new BalanceModifierField("ReportSymptoms", typeof(bool), false), balance.GetFieldsData()[0]);
    }

    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(40, 10, -5)]
    [InlineData(40, 500, -29)]
    public void Statistics_compare_with_the_oldest_record_kept_in_the_span(int records, float span, float difference)
    {
        var body = new TestBattle().Start().GetAnatomyManager();
        var statistics = new StageStatistics(body);
        for (var record = 0; record < records; record++)
        {
            body.GetSystemInfoByName(SystemName.Nervous)!.StatsHealth--;
            statistics.Tick(2);
        }

        Assert.Equal(difference, statistics.GetHealthDifference(SystemName.Nervous, span));
    }

    [Theory]
    [InlineData(40, false, 50)]
    [InlineData(70, false, 70)]
    [InlineData(70, true, 50)]
    public void Regulating_health_lowers_a_system_only_by_force(float before, bool force, float after)
    {
        var stage = new TestBattle().Start();
        var system = stage.GetAnatomyManager().GetSystemInfoByName(SystemName.Nervous)!;
        system.Hp = before;

        StageUtils.RegulateSystemsHealth(stage, [new(StageDifficulty.Easy, 90), new(StageDifficulty.Medium, 50)], 0, force);

        Assert.Equal(after, system.Hp);
    }
}
