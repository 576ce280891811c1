/*
 * Exercises the helpers around a battle stage: balance constants and their overrides, recorded
 * health statistics, the regulation and random choice of systems, time texts and the stage
 * catalogue. Balance and statistics objects are built by hand, so a test can feed them exact
 * values and ticks. Where a body or a running stage is needed, TestBattle.Start supplies one and
 * the test then changes health on it directly. Several expected numbers follow from rounding or
 * from the order of steps, so changing a step's order changes the result.
 */
namespace Curavo.Battle.Tests.Stages;

public sealed class StageToolTests
{
    [Fact]
    public void Balance_overrides_apply_in_order_and_round_halves_to_even()
    {
        // An unknown name is passed over without stopping the items after it. HarvesterDelay shows
        // that items build on each other: set to 3, then halved to 1.5, whereas the opposite order
        // would end at 3. A multiplier of 0 turns a true flag to false.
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

    /// <summary>
    /// The override arrives as a float but the result takes the type of the constant. Whole numbers
    /// round with halves to even, so 2.5 gives 2 and 3.5 gives 4. Floats stay unrounded, as in 0.8
    /// x 0.5 = 0.4. A flag is true for anything but 0, so 0.3 and -1 both give true.
    /// SystemsCollapseBaseHit begins at 0, which is why multiplying it changes nothing while
    /// setting it gives 0.5.
    /// </summary>
    [Theory]
    [InlineData("EventRandomizerMaxDelay", 1.5f, BalanceModifierOverrideType.Multiplier, 90)]
    [InlineData("GoToDoctorMinSymptomSum", 0.5f, BalanceModifierOverrideType.Multiplier, 12)]
    [InlineData("GoToDoctorMaxSymptomSum", 0.25f, BalanceModifierOverrideType.Multiplier, 8)]
    // 10 x 0.35 is 3.5 in single precision, and so rounds to 4.
    [InlineData("VitaPointAtStart", 0.35f, BalanceModifierOverrideType.Multiplier, 4)]
    [InlineData("CountrySideValue", 2.5f, BalanceModifierOverrideType.Value, 2)]
    [InlineData("CountrySideValue", 3.5f, BalanceModifierOverrideType.Value, 4)]
    [InlineData("HarvesterDelay", 0.5f, BalanceModifierOverrideType.Multiplier, 0.4f)]
    [InlineData("SystemsCollapseBaseHit", 0.5f, BalanceModifierOverrideType.Multiplier, 0f)]
    [InlineData("SystemsCollapseBaseHit", 0.5f, BalanceModifierOverrideType.Value, 0.5f)]
    [InlineData("ReportSymptoms", 0.0f, BalanceModifierOverrideType.Value, false)]
    [InlineData("ReportSymptoms", 0.3f, BalanceModifierOverrideType.Multiplier, true)]
    [InlineData("VitaResourcesBySystem", -1, BalanceModifierOverrideType.Value, true)]
    public void A_balance_override_keeps_the_constants_type(
        string name, float value, BalanceModifierOverrideType type, object expected)
    {
        var balance = new BalanceModifier();
        balance.ApplyOverrides(new BalanceModifierOverrideItem(name, value, type));

        // Both sides are compared as boxed objects, so the type counts as well as the number: an
        // int 90 does not equal a float 90. Single also fails if the name is missing or listed
        // twice.
        Assert.Equal(expected, balance.GetFieldsData().Single(field => field.Name == name).Value);
    }

    [Fact]
    public void A_fresh_balance_lists_all_its_constants_in_order()
    {
        var fields = new BalanceModifier().GetFieldsData();

        // The count and the three positions pin the order of the list. A constant added before
        // index 47 shifts the later entries, so these figures must change along with it.
        Assert.Equal(61, fields.Count);
        Assert.Equal(("ReportSymptoms", true), (fields[0].Name, fields[0].Value));
        Assert.Equal(("InstantRiskFactorBoosterRatio", 0f), (fields[^1].Name, fields[^1].Value));
        Assert.Equal(("DiseasesAnatomyHitFactor", 3f), (fields[47].Name, fields[47].Value));
    }

    /// <summary>
    /// A repeat that is due part-way through the span counts in full. With 2 s between repeats and
    /// -3 each, 5 s is 2.5 repeats, counted as 3, which gives -9; 28 s is 14 repeats and gives -42.
    /// A span of 0 forecasts nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, -9)]
    [InlineData(28, -42)]
    public void A_stages_statistics_forecast_the_repeats_of_its_conditions(float span, float difference)
    {
        // The flu repeats every 2 s, at -1 times the hit factor of 3.
        HealthConditionData flu = new() { Id = 1000, Name = "Flu", Type = HealthConditionType.Disease, UpdateInterval = 2000 };
        var stage = new TestBattle { ExtraRows = [flu, new AnatomyPointsData { Id = 1000, RepeatRespiratory = -1 }] }.Start();
        stage.ConditionManager.AddCondition(stage.Disease("Flu"), showMessage: false, initCondition: false);
        stage.ConditionManager.CommitConditions();

        var statistics = stage.StageStatistics;

        // The anatomy row gives a repeat for Respiratory alone, so Nervous must stay at 0 whatever
        // the span.
        Assert.Equal((difference, 0), (statistics.GetHealthDifference(SystemName.Respiratory, span),
            statistics.GetHealthDifference(SystemName.Nervous, span)));
    }

    /// <summary>
    /// Each tick of 2 s records one point less health. After 40 records the clock is at 80, so a
    /// span of 10 reaches back to the record made at 70, five points higher. A span of 500 would
    /// reach them all, but the answer of -29 shows that the last 30 are kept. With no record at all
    /// the difference is 0.
    /// </summary>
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
            /// <summary>
            /// Health drops before the tick so that the tick records the lowered value.
            /// </summary>
            body.GetSystemInfoByName(SystemName.Nervous)!.StatsHealth--;
            statistics.Tick(2);
        }

        Assert.Equal(difference, statistics.GetHealthDifference(SystemName.Nervous, span));
    }

    [Fact]
    public void Statistics_given_an_earlier_start_compare_with_the_earliest_record_in_the_span()
    {
        var body = new TestBattle().Start().GetAnatomyManager();
        var statistics = new StageStatistics(body);
        var nervous = body.GetSystemInfoByName(SystemName.Nervous)!;

        // Recorded at 6 and 8 with 99 and 98, then at 2 and 4 with 97 and 96.
        foreach (var start in new[] { 4, 0 })
        {
            statistics.SetStartTime(start);
            for (var record = 0; record < 2; record++)
            {
                nervous.StatsHealth--;
                statistics.Tick(2);
            }
        }

        // The clock now stands at 4, so a span of 3 reaches back to 1 and the earliest record by
        // time is the 97 made at 2: 96 - 97 = -1. Taking the first record stored instead, the 99
        // made at 6, would give -3.
        Assert.Equal(-1, statistics.GetHealthDifference(SystemName.Nervous, 3));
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

        // The Medium entry of 50 is the one that takes effect, not the Easy 90. Padding of 0 makes
        // the target exact: 40 is raised to 50 either way, while 70 comes down to 50 only when
        // forced.
        StageUtils.RegulateSystemsHealth(stage, [new(StageDifficulty.Easy, 90), new(StageDifficulty.Medium, 50)], 0, force);

        Assert.Equal(after, system.Hp);
    }

    [Fact]
    public void Each_system_draws_its_own_health_within_the_padding()
    {
        // The fixed seed keeps the draws the same from run to run, which the check for differing
        // values at the end relies on.
        var stage = new TestBattle().Start(seed: 3);

        StageUtils.RegulateSystemsHealth(stage, new RegulateSystemItem(StageDifficulty.Medium, 50), 20, force: true);

        var health = stage.GetAnatomyManager().GetSystemsInfoList().ConvertAll(system => system.Hp);
        // A target of 50 with a padding of 20 allows 30 to 70, both ends included.
        Assert.All(health, hp => Assert.InRange(hp, 30, 70));
        // One draw shared by the whole body would pass the range check but fail here.
        Assert.True(health.Distinct().Count() > 1);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(3)]
    [InlineData(0)]
    public void Random_systems_never_repeat(int count)
    {
        var systems = StageUtils.ChooseRandomSystems(count);

        Assert.Equal(count, systems.Distinct().Count());
        // Subset takes the permitted set first and the tested one second, so this says that each
        // drawn system is a standard one.
        Assert.Subset(StageUtils.GetStandardSystemsList().ToHashSet(), systems.ToHashSet());
    }

    /// <summary>
    /// Whole hours are dropped: 3725 s is 62 minutes and 5 seconds and shows as 2:05, and a full
    /// hour shows as 0:00. Seconds are padded to two digits, minutes are not.
    /// </summary>
    [Theory]
    [InlineData(59, "0:59")]
    [InlineData(600, "10:00")]
    [InlineData(3600, "0:00")]
    [InlineData(3725, "2:05")]
    public void A_time_shows_minutes_and_seconds_only(int seconds, string text) =>
        Assert.Equal(text, StageUtils.FormatTime(seconds));

    [Fact]
    public void The_stage_catalogue_hides_every_kind_of_stage()
    {
        // Listing by mode gives nothing for any mode, yet a lookup by id still finds
        // KillStageTest. An empty list therefore does not mean that an id is unknown.
        var catalogue = StageInfoManager.Instance;

        Assert.All(Enum.GetValues<StageMode>(), mode => Assert.Empty(catalogue.GetStages(mode)));
        Assert.All(catalogue.AllStages, stage => Assert.Equal((0, false), (stage.StageNumber, stage.IsLocked)));
        Assert.Null(catalogue.GetStageInfo(StageId.GenericStage));
        Assert.Null(catalogue.GetStageInfo(StageId.MobileStage));
        Assert.Equal(StageMode.Kill, catalogue.GetStageInfo(StageId.KillStageTest)!.StageMode);
        Assert.Equal(0, catalogue.GetStarsAcquiredByStageMode(StageMode.Kill));
    }
}
