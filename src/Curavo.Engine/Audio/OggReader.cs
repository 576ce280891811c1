using NVorbis;

namespace Curavo.Engine.Audio;

/// <summary>
/// Decodes an Ogg Vorbis file as it plays. The decoder's own seeking can hang, so a position is reached by decoding up to it,
/// a little at a time and in silence, which never holds up the other sounds.
/// </summary>
internal sealed class OggReader(string file) : ISampleReader
{
    private const int BuffersSkippedPerRead = 48;

    private VorbisReader? decoder;
    private long framesToSkip;

    public int Read(float[] samples)
    {
        decoder ??= new VorbisReader(file);
        for (var round = 0; round < BuffersSkippedPerRead && framesToSkip > 0; round++)
        {
            var skipped = decoder.ReadSamples(samples, 0, (int)Math.Min(samples.Length, framesToSkip * decoder.Channels));
            framesToSkip = skipped == 0 ? 0 : framesToSkip - (skipped / decoder.Channels);
        }

        if (framesToSkip == 0)
            return decoder.ReadSamples(samples, 0, samples.Length);

        // The position moves on during the silence too.
        framesToSkip += samples.Length / decoder.Channels;
        Array.Clear(samples);
        return samples.Length;
    }

    public void Seek(long frame)
    {
        Dispose();
        (decoder, framesToSkip) = (null, frame);
    }

    public void Dispose() => decoder?.Dispose();
}
