using NVorbis;

namespace Curavo.Engine.Audio;

/// <summary>Decodes an Ogg Vorbis file as it plays.</summary>
internal sealed class OggReader(string file) : ISampleReader
{
    private VorbisReader decoder = new(file);

    public int Read(float[] samples) => decoder.ReadSamples(samples, 0, samples.Length);

    public void Seek(long frame)
    {
        if (frame > 0)
        {
            decoder.SamplePosition = Math.Min(frame, decoder.TotalSamples - 1);
        }
        else if (decoder.SamplePosition > 0)
        {
            // Starting afresh is exact to the sample, which the seam of a loop needs.
            decoder.Dispose();
            decoder = new VorbisReader(file);
        }
    }

    public void Dispose() => decoder.Dispose();
}
