/*
 * Verifies how a bridge between two bodies, kill and cure, speeds up damage to the one that falls
 * behind. Tests lower health with Lose, let Compare tick the bridge through its first comparison,
 * then read AnatomyOverdriveState and the OverdriveRatio of the systems. Losses must be in place
 * before Compare, as the ratios are set by the comparison and not by the loss itself. Losses made
 * afterwards are scaled by the ratio then in force.
 */
using Curavo.Battle.Stages.Overdrive;
using static Curavo.Model.Tables.SystemName;

namespace Curavo.Battle.Tests.Stages;

public sealed class OverdriveTests
{
    private readonly GenericAnatomyManager kill = new() { AvailableSystems = [Circulatory, Respiratory, Nervous] };
    private readonly GenericAnatomyManager cure = new() { AvailableSystems = [Circulatory, Respiratory, Nervous] };

    [Theory]
    [InlineData(-1, AnatomyOverdriveTresholdType.None)]
    [InlineData(14, AnatomyOverdriveTresholdType.None)]
    [InlineData(15, AnatomyOverdriveTresholdType.Overdrive1)]
    [InlineData(29, AnatomyOverdriveTresholdType.Overdrive1)]
    [InlineData(30, AnatomyOverdriveTresholdType.Overdrive2)]
    [InlineData(49, AnatomyOverdriveTresholdType.Overdrive2)]
    [InlineData(50, AnatomyOverdriveTresholdType.Overdrive3)]
    [InlineData(400, AnatomyOverdriveTresholdType.Overdrive3)]
    public void A_health_gap_falls_in_the_step_whose_range_holds_it(int gap, AnatomyOverdriveTresholdType expected) =>
        Assert.Equal(expected, new AnatomyManagerBridge(kill, cure).GetTresholdTypeFromHealthDiff(gap));

    /// <summary>
    /// Rows give the losses of both bodies, their ratios and the reported findings. What counts is
    /// the gap: 50 against 20 is 30, so step two and 1.2. Fractions do not round up: 14.9 stays
    /// below step one and 29.99 stays in it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, "")]
    [InlineData(-14.9f, 0, 1, 1, "")]
    [InlineData(-15, 0, 1.1f, 1, "Kill Overdrive1 Circulatory")]
    [InlineData(0, -29.99f, 1, 1.1f, "Cure Overdrive1 Circulatory")]
    [InlineData(-50, -20, 1.2f, 1, "Kill Overdrive2 Circulatory")]
    [InlineData(-60, 0, 1.3f, 1, "Kill Overdrive3 Circulatory")]
    public void The_body_that_lags_in_a_system_takes_its_losses_faster_in_every_system(
        float killLoss, float cureLoss, float killRatio, float cureRatio, string findings)
    {
        Lose(kill, Circulatory, killLoss);
        Lose(cure, Circulatory, cureLoss);
        var bridge = Compare();

        Assert.All(kill.GetSystemsInfoList(), system => Assert.Equal(killRatio, system.OverdriveRatio, 0.0001f));
        Assert.All(cure.GetSystemsInfoList(), system => Assert.Equal(cureRatio, system.OverdriveRatio, 0.0001f));
        Assert.Equal(
            findings,
            string.Join(", ", bridge.AnatomyOverdriveState.Select(state => $"{state.StageMode} {state.Threshold} {state.System}")));
    }

    [Fact]
    public void Several_systems_behind_on_one_body_add_up_and_a_later_comparison_starts_afresh()
    {
        foreach (var system in kill.AvailableSystems)
        {
            Lose(kill, system, -35);
        }

        var bridge = Compare();
        // Each of the three gaps of 35 is step two and adds 0.2, giving 1 + 3 × 0.2 = 1.6.
        Assert.All(kill.GetSystemsInfoList(), system => Assert.Equal(1.6f, system.OverdriveRatio, 0.0001f));
        // The findings do not follow the order of AvailableSystems, where Respiratory comes before
        // Nervous.
        Assert.Equal(
            [Circulatory, Nervous, Respiratory],
            bridge.AnatomyOverdriveState.Select(state => state.System));

        foreach (var system in cure.AvailableSystems)
        {
            Lose(cure, system, -35);
        }

        // Both bodies have now lost the same, so the next comparison clears the findings and puts
        // the ratio back to 1.
        bridge.Tick(2);
        Assert.Empty(bridge.AnatomyOverdriveState);
        Assert.All(kill.GetSystemsInfoList(), system => Assert.Equal(1, system.OverdriveRatio));
    }

    [Fact]
    public void A_sped_up_system_counts_its_losses_by_the_ratio()
    {
        Lose(kill, Circulatory, -50);
        Compare();

        Lose(kill, Nervous, -10);

        // A gap of 50 is step three with a ratio of 1.3, so a loss of 10 in another system counts
        // as 13.
        Assert.Equal(13, kill.GetSystemInfoByName(Nervous)!.TotalDamage, 0.001f);
    }

    private static void Lose(GenericAnatomyManager body, SystemName system, float points) =>
        body.GetSystemInfoByName(system)!.Hp += points;

    /// <summary>A bridge that has just made its first comparison, two seconds in.</summary>
    private AnatomyManagerBridge Compare()
    {
        var bridge = new AnatomyManagerBridge(kill, cure);
        bridge.Tick(1.9f);
        Assert.Empty(bridge.AnatomyOverdriveState);
        bridge.Tick(0.1f);
        return bridge;
    }
}
