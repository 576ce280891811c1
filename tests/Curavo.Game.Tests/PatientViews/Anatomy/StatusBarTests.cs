/*
 * Checks that a condition's strip takes its tint, fills with its progress and destroys itself on
 * completion, and that the squad's damage is rounded down as the plaque needs.
 */
namespace Curavo.Game.Tests.PatientViews.Anatomy;

public sealed class StatusBarTests : ScreenFixture
{
    [Theory]
    [InlineData(HealthConditionType.Diagnosis, 0xF1FF5B)]
    [InlineData(HealthConditionType.Treatment, 0x61B54D)]
    public void A_bound_strip_takes_its_conditions_tint_follows_its_completion_and_goes_when_it_completes(HealthConditionType type, uint tint)
    {
        var bar = StatusBar.Create();
        Screen.AddChild(bar.Node);
        var condition = new HealthConditionBase(new HealthConditionData { Name = "Std.Hiv", Type = type });
        // Two units of work are needed, so one tick gives 50 percent and the second completes the
        // condition.
        condition.Init(2, 1);

        bar.SetHealthCondition(condition);
        Assert.Equal(Color.Hex(tint), bar.Back.Color);
        condition.Tick(1);
        Player.Wait(0.5f);
        Assert.Equal(50, bar.ProgressBar.CurrentValue, 1);

        condition.Tick(1);
        Player.Wait(0.1f);
        Assert.True(bar.Node.IsDestroyed);
    }

    [Fact]
    public void Another_kind_of_condition_keeps_the_strips_own_colour()
    {
        var bar = StatusBar.Create();
        var ground = bar.Back.Color;

        bar.SetHealthCondition(new HealthConditionBase(new HealthConditionData { Name = "Std.Hiv", Type = HealthConditionType.Disease }));

        Assert.Equal(ground, bar.Back.Color);
    }

    /// <summary>
    /// Fractions are cut twice: an impact of 3.9 becomes 3, and 2.5 * 3 = 7.5 becomes 7, where the
    /// uncut impact would give 9.
    /// </summary>
    [Theory]
    [InlineData(2.5f, new[] { 3.9f }, 7)]
    [InlineData(2.5f, new[] { 1.5f, 2.4f }, 7)]
    [InlineData(1.5f, new[] { 0.9f }, 0)]
    public void The_squads_damage_is_the_whole_part_of_the_disease_damage_times_the_whole_summed_impact(float damage, float[] impacts, int expected) =>
        Assert.Equal(expected, SelectedDiseasePanel.SquadDamage(damage, impacts));
}
