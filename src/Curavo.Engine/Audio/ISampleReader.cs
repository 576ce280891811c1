namespace Curavo.Engine.Audio;

/// <summary>A cursor in a sound's samples, which come interleaved by channel.</summary>
internal interface ISampleReader : IDisposable
{
    /// <summary>Gives the number of samples read: 0 at the end.</summary>
    int Read(float[] samples);

    /// <summary>A frame is one sample for each channel.</summary>
    void Seek(long frame);
}
