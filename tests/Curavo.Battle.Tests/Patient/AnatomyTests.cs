using static Curavo.Model.Tables.SystemName;

namespace Curavo.Battle.Tests.Patient;

public sealed class AnatomyTests
{
    private readonly GenericAnatomyManager body = new()
    {
        AvailableSystems = [Circulatory, Respiratory, Nervous, Digestive],
        TotalHealth = 1000,
    };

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
    public void Current_health_counts_only_systems_in_play_and_the_modifier()
    {
        Hit(Circulatory, -300.7f);
        Hit(Skeletal, -500);
        body.HealthModifier = 50;

        Assert.Equal(650, body.CurrentHealth());
        Assert.Equal(69.93f, body.OverallProgress(), 0.001f);
        Assert.Equal(500, body.GetSystemInfoByName(Skeletal)!.TotalDamage);
    }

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

    private void Hit(SystemName system, float value, bool force = false)
    {
        var points = new AnatomyPoints();
        points.UpdateValueBySystem(system, value);
        body.HitAnatomy(points, force);
    }
}
