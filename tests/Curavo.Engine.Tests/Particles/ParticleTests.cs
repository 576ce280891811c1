/*
 * Checks that particle emitters depend on time and movement rather than on the frame rate, and
 * that pausing, stopping, reuse and seeded simulation leave the expected particles. Each test
 * hangs an emitter on the screen node, steps the host and reads the live particles.
 */
using System.Numerics;
using Curavo.Engine.Particles;

namespace Curavo.Engine.Tests.Particles;

public sealed class ParticleTests : SteppedTest
{
    private static readonly ParticleStyle Fountain = new() { Loops = true, PerSecond = 20, Life = 1 };

    /// <summary>
    /// After the delay 2.4 of the 3 seconds are left. A looping emitter gives 7.6 * 2.4 = 18.24, so
    /// 18, and bursts at 0, 0.5, 1, 1.5 and 2 seconds. One that does not loop runs for a single
    /// second: 7 particles and two bursts. Life is 9 so that none has died when they are counted.
    /// </summary>
    [Theory]
    [InlineData(0.01f, false, 7 + 2 * 5)]
    [InlineData(0.25f, false, 7 + 2 * 5)]
    [InlineData(0.01f, true, 18 + 5 * 5)]
    [InlineData(0.25f, true, 18 + 5 * 5)]
    public void Rate_and_bursts_give_the_same_count_at_any_frame_rate(float frameSeconds, bool loops, int expected)
    {
        Host.FrameSeconds = frameSeconds;
        var style = new ParticleStyle { Loops = loops, Delay = 0.6f, PerSecond = 7.6f, Bursts = [(0, 5), (0.5f, 5)], Life = 9 };
        var emitter = Emitter(style);
        Host.Run(3);

        Assert.Equal((expected, loops), (emitter.Particles.Length, emitter.IsEmitting));
    }

    [Fact]
    public void Pause_and_stop_reach_children_and_stopped_particles_run_out()
    {
        // The parent gives off nothing itself, so whatever IsAlive reports for it below comes from
        // the child.
        var parent = Emitter(Fountain with { PerSecond = 0 });
        var child = parent.Node.AddChild(new Node("Child")).Add(new ParticleEmitter(Fountain));
        Host.Run(0.5f);
        parent.Pause();
        var frozen = child.Particles.ToArray();
        Host.Run(2);
        parent.Play();
        Assert.Equal(frozen, child.Particles.ToArray());
        Assert.Equal(0.5f, child.Time, 0.001f);

        parent.Stop();
        // Particles live for one second: the youngest are still there 0.8 s after the stop, and
        // all are gone after 1.1 s.
        Host.Run(0.8f);
        Assert.True(parent.IsAlive);
        Host.Run(0.3f);
        Assert.False(parent.IsAlive);
    }

    [Fact]
    public void A_trail_is_spread_along_the_way_and_a_reused_emitter_leaves_none_from_its_last_place()
    {
        var emitter = Emitter(new ParticleStyle { Loops = true, PerUnitMoved = 0.01f, StaysBehind = true, Speed = 0 });
        // The first step settles where the emitter starts. The move of 350 then yields one
        // particle per 100 units, each at its own place on the way.
        Host.Step();
        emitter.Node.AnchoredPosition = new Vector2(350, 0);
        Host.Step();
        Assert.Equal([100, 200, 300], emitter.Particles.ToArray().Select(particle => MathF.Round(particle.Position.X)));

        emitter.Node.Active = false;
        emitter.Node.Active = true;
        // Had the old place been kept, this jump of 850 units would have left eight particles.
        emitter.Node.AnchoredPosition = new Vector2(-500, 0);
        Host.Step(2);
        Assert.True(emitter.Particles.IsEmpty);
    }

    [Fact]
    public void Simulating_with_a_seed_always_gives_the_same_paused_picture()
    {
        var emitter = Emitter(Fountain);
        emitter.Seed = 7;
        emitter.Simulate(0.7f);
        var first = emitter.Particles.ToArray();
        emitter.Play();
        Host.Run(1);
        emitter.Simulate(0.7f);
        // Simulate leaves the emitter paused, so a further second must change nothing.
        Host.Run(1);

        Assert.NotEmpty(first);
        Assert.Equal(first, emitter.Particles.ToArray());
    }

    private ParticleEmitter Emitter(ParticleStyle style) => Screen.AddChild(new Node("Emitter")).Add(new ParticleEmitter(style));
}
