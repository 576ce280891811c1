/*
 * Checks the height WaveSystem gives a point against a sine worked out by hand, at different
 * lengths and times.
 */
using Curavo.Game.Ui.Animations;

namespace Curavo.Game.Tests.Animations;

public sealed class WaveSystemTests : IDisposable
{
    private readonly SteppedHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The phase is time * speed minus the distance along the unit direction divided by the length.
    /// The point lies 1 along Z, so length 2 gives -1/2 at time 0 and 0.5 a second later; length 0
    /// acts like 1.
    /// </summary>
    [Theory]
    [InlineData(2, 0, -0.5f)]
    [InlineData(0, 0, -1)]
    [InlineData(2, 1, 0.5f)]
    public void A_wave_lifts_a_point_by_its_phase_along_the_direction_which_runs_on_with_time(
        float length, float seconds, float phase)
    {
        var wave = new WaveSystem { Length = length, Speed = 1, Scale = 0.5f, Direction = new Vector3(0, 0, 5) };
        host.Run(seconds);

        var lifted = wave.ApplyHeight(new Vector3(3, 1, 1));

        // The direction was set with length 5 and reads back as a unit vector; unscaled, it would
        // multiply the phase by 5.
        Assert.Equal(Vector3.UnitZ, wave.Direction);
        var expected = new Vector3(3, 1 + (MathF.Sin(phase) * 0.5f), 1);
        Assert.True(Vector3.Distance(expected, lifted) < 0.0001f, $"{lifted} is not {expected}");
    }
}
