/*
 * Copies from a shared array at a moving index, so reads at the end give 0.
 */
namespace Curavo.Engine.Audio;

/// <summary>Reads samples that have all been decoded.</summary>
internal sealed class MemoryReader(float[] all, int channels) : ISampleReader
{
    private int next;

    public int Read(float[] samples)
    {
        var count = Math.Min(samples.Length, all.Length - next);
        all.AsSpan(next, count).CopyTo(samples);
        next += count;
        return count;
    }

    /// <summary>
    /// With 2 channels, frame 100 is index 200; a frame past the end stops at the length.
    /// </summary>
    public void Seek(long frame) => next = (int)Math.Min(frame * channels, all.Length);

    public void Dispose()
    {
    }
}
