using Curavo.Engine.Sdl.Rendering;

namespace Curavo.Engine.Sdl.Tests.Rendering;

public sealed class WholeFrameCheckTests
{
    private const int Width = 4;
    private const int Height = 3;

    // Pixels changed, as (x, y, red step), and the difference found as pixels, left, bottom, right and top: rounding
    // steps are none, a stale pixel is one.
    public static TheoryData<(int X, int Y, int Step)[], int[]?> Changes => new()
    {
        { [], null },
        { [(0, 0, 2), (3, 2, -2)], null },
        { [(1, 0, 3)], [1, 1, 0, 1, 0] },
        { [(3, 0, 40), (0, 2, -90), (2, 1, 2)], [2, 0, 0, 3, 2] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_pixel_left_behind_is_found_and_bounded_and_rounding_is_not(
        (int X, int Y, int Step)[] changes, int[]? expected)
    {
        var whole = Enumerable.Range(0, Width * Height * 4).Select(i => (byte)(100 + (i % 7))).ToArray();
        var inParts = (byte[])whole.Clone();
        foreach (var (x, y, step) in changes)
            inParts[((y * Width) + x) * 4] = (byte)(whole[((y * Width) + x) * 4] + step);

        var found = WholeFrameCheck.Difference(inParts, whole, Width);

        Assert.Equal(expected, found is { } difference ? [difference.Pixels, difference.Left, difference.Bottom, difference.Right, difference.Top] : null);
    }
}
