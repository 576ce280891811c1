/*
 * Checks that a second press of the same button at the same point, a few milliseconds after a
 * release, is taken for an echo of that click. The calls follow the order of events on one
 * ClickEchoes, since each answer depends on the clicks before it.
 */
using Curavo.Engine.Sdl.Windowing;

namespace Curavo.Engine.Sdl.Tests.Windowing;

public sealed class ClickEchoesTests
{
    private const ulong Millisecond = 1_000_000;

    // A click at (10, 20) released at 100 ms, then a second press and release.
    [Theory]
    [InlineData(1, 10, 20, 100.4, true)]
    [InlineData(1, 10, 20, 104.9, true)]
    [InlineData(1, 10, 20, 160, false)]
    [InlineData(1, 11, 20, 100.4, false)]
    [InlineData(3, 10, 20, 100.4, false)]
    public void A_press_at_the_same_point_within_a_moment_of_the_release_is_an_echo_and_goes_with_its_release(
        int button, float x, float y, double pressedAtMs, bool echo)
    {
        var echoes = new ClickEchoes();
        Assert.False(echoes.IsEchoPress(1, 10, 20, 99 * Millisecond));
        Assert.False(echoes.IsEchoRelease(1, 10, 20, 100 * Millisecond));

        var at = (ulong)(pressedAtMs * Millisecond);
        Assert.Equal(echo, echoes.IsEchoPress(button, x, y, at));
        // The release follows its press by 0.1 ms and must get the same answer, or half a click
        // would be left over.
        Assert.Equal(echo, echoes.IsEchoRelease(button, x, y, at + (Millisecond / 10)));

        // The click after an echo is the player's own again.
        Assert.False(echoes.IsEchoPress(1, 10, 20, 400 * Millisecond));
        Assert.False(echoes.IsEchoRelease(1, 10, 20, 450 * Millisecond));
    }
}
