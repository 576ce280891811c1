/*
 * Checks the heart monitor's reading: the trace's speed, its behaviour under a stopped clock and a
 * pause, and how the patient's percentage is worked out from the systems' damage.
 */
namespace Curavo.Game.Tests.PatientViews.Anatomy;

public sealed class HeartMonitorTests : ScreenFixture
{
    /// <summary>
    /// Speed rises linearly from 1 at full health to 2.5 at none, so 50 gives 1 + 1.5 / 2 = 1.75.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(50, 1.75f)]
    [InlineData(0, 2.5f)]
    public void The_trace_speeds_up_as_health_falls(int health, float speed)
    {
        var monitor = Electrocardiogram.Create();
        Screen.AddChild(monitor.Node);

        monitor.UpdateOverallHealth(health);

        Assert.Equal($"{health}%", monitor.OverallHealth.Text);
        Assert.Equal(speed, monitor.ElectrocardiogramAnimation.Speed, 3);
        Assert.Equal(health, monitor.CurrentHealth);
    }

    [Fact]
    public void While_the_days_stand_still_only_the_text_the_kept_health_and_the_glow_change()
    {
        var clock = Screen.Add(new Clock());
        var monitor = Electrocardiogram.Create();
        Screen.AddChild(monitor.Node);
        // With the clock paused, the trace keeps speed 1 instead of the 2.5 that zero health would
        // give.
        clock.Pause();

        monitor.UpdateOverallHealth(0);

        Assert.Equal(("0%", 0), (monitor.OverallHealth.Text, monitor.CurrentHealth));
        Assert.Equal(1, monitor.ElectrocardiogramAnimation.Speed);
        Assert.Equal(0, monitor.HealthGlowEffect.CurrentValue);
    }

    [Fact]
    public void A_paused_trace_carries_on_from_where_it_stood_when_it_is_shown_again()
    {
        var monitor = Electrocardiogram.Create();
        Screen.AddChild(monitor.Node);
        Player.Wait(0.4f);
        monitor.Pause();
        var position = monitor.CurrentElectrocardiogramPosition;
        // Switching the node off and on must not rewind the animator; the kept position is put
        // back.
        monitor.Node.Active = false;
        monitor.Node.Active = true;

        Assert.InRange(position, 0.3f, 0.5f);
        Assert.Equal(position, monitor.ElectrocardiogramAnimation.Layers[0].NormalizedTime, 3);
        monitor.Resume();
        Assert.Equal(1, monitor.ElectrocardiogramAnimation.Speed);
    }

    // A blitz battle began at 101 %: the pool of 10,083.3 times three systems, multiplied in single precision, came
    // out below what the three full bars added up to.
    [Theory]
    [InlineData(10083.3f, new float[] { 0, 0, 0 }, 100)]
    [InlineData(462.3f, new float[] { 0, 0, 0 }, 100)]
    [InlineData(10083.3f, new float[] { 0.5f, 0, 0 }, 100)]
    [InlineData(462f, new float[] { 462, 462, 0 }, 34)]
    [InlineData(462f, new float[] { 462, 462, 461.5f }, 1)]
    [InlineData(462f, new float[] { 462, 462, 462 }, 0)]
    [InlineData(462f, new float[] { 600, 0, 0 }, 67)]
    public void The_patient_reads_the_mean_share_of_the_systems_left_never_above_a_whole_patient(float pool, float[] damage, int health)
    {
        SystemName[] systems = [SystemName.Circulatory, SystemName.Nervous, SystemName.Respiratory];
        var body = new GenericAnatomyManager { TotalHealth = pool, AvailableSystems = [.. systems] };
        foreach (var (system, taken) in systems.Zip(damage))
            body.GetSystemInfoByName(system)!.TotalDamage = taken;

        Assert.Equal(health, Electrocardiogram.PatientHealth(body));
    }
}
