/*
 * Counts the heart monitor's beeps over two seconds of battle time. The monitor is assembled by
 * hand with a constantly white heart, then stepped at a sixtieth of a second while distinct
 * LastPlayed times are collected.
 */
using Curavo.Engine.Animation;
using Curavo.Game.Tests.BattleScene;
using Curavo.Game.Ui.Animations;

namespace Curavo.Game.Tests.PatientViews.Anatomy;

public sealed class HeartMonitorBeepTests : BattleSceneFixture
{
    [Theory]
    [InlineData(true, false, 4)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void A_bright_heart_beeps_at_most_every_half_second_and_only_in_an_emergency_of_a_living_patient(bool emergency, bool dead, int beeps)
    {
        Open();
        var monitor = SteadyMonitor();
        Manager.IsInEmergency = emergency;
        if (dead)
            monitor.ShowElectrocardiogramDeath();
        var played = new HashSet<double>();
        // Two seconds of battle time, whatever the battle's speed.
        var start = Time.Now;
        // Stops just short of two seconds: beeps half a second apart give four, and a fifth would
        // fall on the end.
        while (Time.Now - start < 1.99)
        {
            Player.Wait(1f / 60);
            // LastPlayed is negative infinity until the first beep, which keeps silent runs at a
            // count of 0.
            if (!double.IsNegativeInfinity(monitor.LastPlayed))
                played.Add(monitor.LastPlayed);
        }

        Assert.Equal(beeps, played.Count);
    }

    // A heart held at full brightness, so that only the half-second gap spaces the beeps.
    private Electrocardiogram SteadyMonitor()
    {
        var node = new Node("Monitor");
        Manager.Node.AddChild(node);
        return node.Add(new Electrocardiogram
        {
            PatientName = node.Add(new Label()),
            OverallHealth = new Node("Health").Add(new Label()),
            HealthGlowEffect = node.Add(new GlowEffect()),
            Heart = new Node("Heart").Add(new Image { Color = Color.White }),
            ElectrocardiogramAnimation = node.Add(new Animator()),
        });
    }
}
