using Curavo.Content.Audio;

namespace Curavo.Content.Video;

/// <summary>What the trailer's source file says: the film's size, pace and title, and its sound track's voices.</summary>
public sealed class TrailerSource
{
    public int[] Size { get; init; } = [640, 360];

    public int FramesPerSecond { get; init; } = 24;

    public double Seconds { get; init; } = 4;

    /// <summary>Seconds from one heartbeat to the next, in picture and sound alike.</summary>
    public double Beat { get; init; } = 0.8;

    public string Title { get; init; } = "";

    public Voice[] Sound { get; init; } = [];
}
