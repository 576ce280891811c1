/*
 * Keeps what a file's header tells about a sound together with a function that opens a reader on
 * its samples. Load finds the file and goes through a cache to FromFile, which reads no more than
 * the header. Each Voice then calls Open for a reader of its own. WAV and short OGG sounds share
 * one array, decoded by the first Open, while a long OGG file is opened again for each reader.
 */
using System.Collections.Concurrent;
using NVorbis;

namespace Curavo.Engine.Audio;

/// <summary>A recording. A WAV or a short OGG file is decoded once, when first heard; a long OGG file as it plays.</summary>
public sealed class Sound
{
    private const float LongestKeptInMemory = 8;

    /// <summary>
    /// A null is kept too, so a file that failed is not read again by later loads.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sound?> Loaded = new();

    private readonly Func<ISampleReader> open;

    private Sound(string name, int channels, int sampleRate, long frames, Func<ISampleReader> open)
    {
        (Name, Channels, SampleRate, this.open) = (name, channels, sampleRate, open);
        // Divided as doubles, because a float counts whole frames exactly only up to 16,777,216,
        // about six minutes at 44,100 a second.
        Length = (float)((double)frames / sampleRate);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal int Channels { get; }

    internal int SampleRate { get; }

    /// <summary>A sound by its path in the content's <c>Sounds</c> folder, without extension; null if there is none.</summary>
    public static Sound? Load(string? path) =>
        Assets.Find("Sounds/" + path, ".ogg", ".wav") is { } file ? Loaded.GetOrAdd(file, FromFile) : null;

    /// <summary>Null, with a warning, if the file cannot be read.</summary>
    public static Sound? FromFile(string file)
    {
        try
        {
            return file.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase) ? FromOgg(file) : FromWave(WaveFile.Open(file));
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or ArgumentException)
        {
            EngineLog.Warning($"The sound {file} cannot be played: {failure.Message}");
            return null;
        }
    }

    /// <summary>From samples between -1 and 1, interleaved by channel.</summary>
    public static Sound FromSamples(string name, float[] samples, int sampleRate, int channels = 1) =>
        InMemory(name, channels, sampleRate, samples.Length / channels, () => samples);

    public override string ToString() => Name;

    internal ISampleReader Open() => open();

    private static Sound FromWave(WaveFile wave) =>
        InMemory(Path.GetFileNameWithoutExtension(wave.File), wave.Channels, wave.SampleRate, wave.Frames, wave.Decode);

    private static Sound FromOgg(string file)
    {
        // Closed on return, so the functions below hold only the path and open the file again. A
        // sound of exactly eight seconds still goes into memory.
        using var header = new VorbisReader(file);
        var name = Path.GetFileNameWithoutExtension(file);
        return header.TotalTime.TotalSeconds > LongestKeptInMemory
            ? new Sound(name, header.Channels, header.SampleRate, header.TotalSamples, () => new OggReader(file))
            : InMemory(name, header.Channels, header.SampleRate, header.TotalSamples, () => DecodeOgg(file));
    }

    private static float[] DecodeOgg(string file)
    {
        using var decoder = new VorbisReader(file);
        // TotalSamples counts frames: two seconds of stereo at 44,100 are 88,200 frames and
        // 176,400 values.
        var samples = new float[decoder.TotalSamples * decoder.Channels];
        decoder.ReadSamples(samples, 0, samples.Length);
        return samples;
    }

    private static Sound InMemory(string name, int channels, int sampleRate, long frames, Func<float[]> decode)
    {
        // Lazy lets one thread decode while others wait, and hands the same array to every reader,
        // so none may write to it. A Voice opens its reader before the mixer gets it, so the first
        // decoding runs on the thread that starts the sound.
        var samples = new Lazy<float[]>(decode);
        return new Sound(name, channels, sampleRate, frames, () => new MemoryReader(samples.Value, channels));
    }
}
