using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Curavo.Engine.Audio;

/// <summary>Adds up everything that is playing, for a sound device to take.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    // Above this level the sum is squeezed towards full scale instead of being cut off.
    private const float Knee = 0.8f;

    private readonly ConcurrentQueue<Voice> arriving = new();
    private readonly List<Voice> voices = [];

    /// <summary>The mixer that a device listens to. Without one, nothing is decoded at all.</summary>
    public static Mixer? Current { get; set; }

    /// <summary>Silences the output; sounds run on.</summary>
    public bool IsMuted { get; set; }

    /// <summary>Fills the next stretch of left and right samples. Called on the device's thread.</summary>
    public void Mix(Span<float> output)
    {
        while (arriving.TryDequeue(out var voice))
            voices.Add(voice);

        output.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!TryAdd(voices[i], MemoryMarshal.Cast<float, Vector2>(output)))
            {
                voices[i].Dispose();
                voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = IsMuted ? 0 : Limited(sample);
    }

    internal void Add(Voice voice) => arriving.Enqueue(voice);

    private static bool TryAdd(Voice voice, Span<Vector2> output)
    {
        try
        {
            return voice.AddTo(output);
        }
        catch (Exception failure)
        {
            // An exception that left the device's thread would end the process.
            MainThread.Post(() => EngineLog.Exception(failure));
            return false;
        }
    }

    private static float Limited(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
    }
}
