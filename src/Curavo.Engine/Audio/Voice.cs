using System.Numerics;

namespace Curavo.Engine.Audio;

/// <summary>One playing of a sound. The game's thread sets its properties; the sound device's thread mixes it.</summary>
internal sealed class Voice : IDisposable
{
    private const int BufferFrames = 1024;

    // Volume moves over a few milliseconds, because a jump would be heard as a click.
    private const float GainStep = 1f / 256;

    private readonly Sound sound;
    private readonly ISampleReader reader;
    private readonly float[] buffer;
    private int buffered;
    private int consumed;
    private Vector2 current;
    private Vector2 next;
    private double fraction = 2;
    private float? gain;

    public Voice(Sound sound, float startSeconds)
    {
        this.sound = sound;
        buffer = new float[BufferFrames * sound.Channels];
        reader = sound.Open();
        reader.Seek((long)(startSeconds * (double)sound.SampleRate));
    }

    public float Volume { get; set; }

    public float Pitch { get; set; }

    public bool Loop { get; set; }

    public bool IsStopping { get; set; }

    /// <summary>Adds itself to left and right pairs; false once it has ended.</summary>
    public bool AddTo(Span<Vector2> output)
    {
        var wanted = IsStopping ? 0 : Volume;
        var level = gain ?? wanted;
        var step = (double)Pitch * sound.SampleRate / Mixer.SampleRate;
        foreach (ref var frame in output)
        {
            for (; fraction >= 1; fraction--)
            {
                if (!Advance())
                    return false;
            }

            level += Math.Clamp(wanted - level, -GainStep, GainStep);
            frame += Vector2.Lerp(current, next, (float)fraction) * level;
            fraction += step;
        }

        gain = level;
        return !IsStopping || level > GainStep;
    }

    public void Dispose() => reader.Dispose();

    private bool Advance()
    {
        if (consumed >= buffered)
        {
            (consumed, buffered) = (0, reader.Read(buffer));
            if (buffered == 0 && Loop)
            {
                reader.Seek(0);
                buffered = reader.Read(buffer);
            }

            if (buffered == 0)
                return false;
        }

        current = next;
        next = new Vector2(buffer[consumed], buffer[consumed + Math.Min(1, sound.Channels - 1)]);
        consumed += sound.Channels;
        return true;
    }
}
