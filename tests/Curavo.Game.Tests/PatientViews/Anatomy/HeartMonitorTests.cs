namespace Curavo.Game.Tests.PatientViews.Anatomy;

public sealed class HeartMonitorTests : ScreenFixture
{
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
        monitor.Node.Active = false;
        monitor.Node.Active = true;

        Assert.InRange(position, 0.3f, 0.5f);
        Assert.Equal(position, monitor.ElectrocardiogramAnimation.Layers[0].NormalizedTime, 3);
        monitor.Resume();
        Assert.Equal(1, monitor.ElectrocardiogramAnimation.Speed);
    }
}
