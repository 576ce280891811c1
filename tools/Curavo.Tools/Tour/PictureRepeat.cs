using Curavo.Engine.Sdl;

namespace Curavo.Tools.Tour;

/// <summary>
/// A picture that shows the same screen as the picture before it: the same texts, and all but a sliver of the same
/// pixels, such as a scanner's sweep. Two stops that photograph one frame show a reader nothing new at the second.
/// </summary>
public sealed class PictureRepeat
{
    // Every fourth pixel of every fourth row is plenty to tell one screen from another.
    private const int Step = 4;
    private const float ChannelTolerance = 0.05f;
    private const float MostChangedShare = 0.005f;

    private (string Name, List<string> Texts, Photograph Pixels)? last;

    /// <summary>Keeps the picture, and gives the name of the one before it when both show the same screen.</summary>
    public string? Check(string name, List<string> texts, Photograph pixels)
    {
        var before = last;
        last = (name, texts, pixels);
        return before is { } earlier && earlier.Texts.SequenceEqual(texts) && IsSameFrame(earlier.Pixels, pixels) ? earlier.Name : null;
    }

    public static bool IsSameFrame(Photograph a, Photograph b)
    {
        if (a.Width != b.Width || a.Height != b.Height)
            return false;

        var (changed, seen) = (0, 0);
        for (var y = 0; y < a.Height; y += Step)
        {
            for (var x = 0; x < a.Width; x += Step)
            {
                seen++;
                var (p, q) = (a.At(x, y), b.At(x, y));
                if (MathF.Abs(p.R - q.R) > ChannelTolerance || MathF.Abs(p.G - q.G) > ChannelTolerance || MathF.Abs(p.B - q.B) > ChannelTolerance)
                    changed++;
            }
        }

        return changed <= seen * MostChangedShare;
    }
}
