/*
 * Checks how the anatomy manager turns hits on single systems into health figures for the whole
 * body. Tests send signed points through Hit and then compare health, statistics and total damage,
 * which follow different limits. The shared body has four systems in play, and xUnit builds a new
 * instance for each case, so no damage carries over.
 */
using static Curavo.Model.Tables.SystemName;

namespace Curavo.Battle.Tests.Patient;

public sealed class AnatomyTests
{
    private readonly GenericAnatomyManager body = new()
    {
        AvailableSystems = [Circulatory, Respiratory, Nervous, Digestive],
        TotalHealth = 1000,
    };

    /// <summary>
    /// Each system starts at 100 and is hit by the difference. In the second row the plain mean
    /// would be 62.5, but the hurt systems pull the result down to 55.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 100, 100, 100)]
    [InlineData(100, 100, 50, 0, 55)]
    [InlineData(49, 49, 49, 49, 48)]
    [InlineData(20, 20, 20, 20, 1)]
    [InlineData(0, 0, 0, 0, 0)]
    public void Badly_hurt_systems_weigh_more_in_overall_health(int first, int second, int third, int fourth, int expected)
    {
        foreach (var (system, health) in body.AvailableSystems.Zip([first, second, third, fourth]))
        {
            Hit(system, health - 100);
        }

        Assert.Equal(expected, body.OverallHealth());
    }

    [Fact]
    public void Seven_whole_systems_and_a_dead_one_weigh_in_at_84_or_unweighted_at_the_plain_mean()
    {
        var whole = new GenericAnatomyManager { AvailableSystems = [.. StageUtils.GetStandardSystemsList()] };
        whole.GetSystemInfoByName(Immune)!.Hp = 0;

        // The plain mean is 700 / 8 = 87.5, which the second setting reports as 88; the default
        // weighting lowers it to 84.
        Assert.Equal(84, whole.OverallHealth());
        whole.UpdateOverallHealthSettings(50, 0);
        Assert.Equal(88, whole.OverallHealth());
    }

    [Fact]
    public void Current_health_counts_only_systems_in_play_and_the_modifier()
    {
        Hit(Circulatory, -300.7f);
        Hit(Skeletal, -500);
        body.HealthModifier = 50;

        // Skeletal is not in play, so its 500 counts only in its own damage. Progress is (1000 -
        // 300.7) / 1000 = 69.93% and ignores the modifier, while current health also loses the 50.
        Assert.Equal(650, body.CurrentHealth());
        Assert.Equal(69.93f, body.OverallProgress(), 0.001f);
        Assert.Equal(500, body.GetSystemInfoByName(Skeletal)!.TotalDamage);

        // Reset clears Circulatory but leaves the system out of play and the modifier alone, hence
        // 1000 - 50 = 950.
        body.Reset();
        Assert.Equal((950, 0, 500), (body.CurrentHealth(), body.GetSystemInfoByName(Circulatory)!.TotalDamage,
            body.GetSystemInfoByName(Skeletal)!.TotalDamage));
    }

    [Fact]
    public void A_heal_revives_a_dead_system_and_reaches_its_statistics_in_the_same_hit()
    {
        // Health goes 100 - 150 + 80 = 30 and net damage 150 - 80 = 70. The forced hit took the
        // statistics to 0, so the heal brings them to 80.
        Hit(Nervous, -150, force: true);
        Hit(Nervous, 80);

        var system = body.GetSystemInfoByName(Nervous)!;
        Assert.Equal((30, false, 80, 70), (system.Hp, system.Dead, system.StatsHealth, system.TotalDamage));
    }

    [Theory]
    [InlineData("nervous", Nervous)]
    [InlineData("SKELETAL", Skeletal)]
    [InlineData("Male", Male)]
    [InlineData("Spleen", Undefined)]
    [InlineData("", Undefined)]
    [InlineData(null, Undefined)]
    public void A_system_name_is_read_in_any_case(string? text, SystemName expected) =>
        Assert.Equal(expected, GenericAnatomyManager.GetSystemNameByString(text));

    /// <summary>
    /// The statistics stay within 0 and 100: a heal to 110 still shows 100. The unforced killing
    /// hit leaves them at 100, while the forced one takes them to 0.
    /// </summary>
    [Theory]
    [InlineData(10, false, 110, 100)]
    [InlineData(-30, false, 70, 70)]
    [InlineData(-150, false, -50, 100)]
    [InlineData(-150, true, -50, 0)]
    public void Health_is_unbounded_but_a_killing_hit_reaches_the_statistics_only_by_force(
        int points, bool force, int hp, int stats)
    {
        Hit(Nervous, points, force);

        var system = body.GetSystemInfoByName(Nervous)!;
        Assert.Equal((hp, stats, -points), (system.Hp, system.StatsHealth, system.TotalDamage));
    }

    /// <summary>
    /// Positive values heal and negative ones harm; only the named system receives points.
    /// </summary>
    private void Hit(SystemName system, float value, bool force = false)
    {
        var points = new AnatomyPoints();
        points.UpdateValueBySystem(system, value);
        body.HitAnatomy(points, force);
    }
}
