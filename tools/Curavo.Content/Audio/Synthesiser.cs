/*
 * Mixes the voices of a recipe into one buffer and scales the result to a wanted loudness. Render
 * places each note of each voice in the buffer, Play adds its samples through a fresh Oscillator,
 * and Level sets the gain once all are in. Loop is a separate step for sounds that repeat, applied
 * to finished samples.
 */
namespace Curavo.Content.Audio;

/// <summary>Renders recipes to mono samples of an even loudness.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    private const double HighestPeak = 0.85;
    private const double ReleaseSeconds = 0.008;
    private const double LoudnessWindowSeconds = 0.1;
    private const double WomanPitch = 1.8;
    private const double WomanThroat = 1.17;

    /// <param name="loudness">The root mean square of the loudest tenth of a second.</param>
    public static double[] Render(IReadOnlyList<Voice> voices, double loudness, bool woman = false)
    {
        // Start and length are cut to whole samples separately; the two spare samples leave room
        // for rounding, as AsSpan throws beyond the end.
        var samples = new double[(int)(voices.Max(voice => voice.End) * SampleRate) + 2];
        // The fixed seed makes the noise repeatable. The voices draw from it in turn, so
        // reordering them changes their noise.
        var chance = new Random(1);
        foreach (var voice in voices)
        {
            var lift = woman && voice.Wave is Wave.Ah or Wave.Oo ? WomanPitch : 1;
            foreach (var (index, semitones) in voice.Notes.Index())
            {
                var start = (int)((voice.At + index * voice.Every) * SampleRate);
                var note = samples.AsSpan(start, (int)(voice.Length * SampleRate));
                Play(note, voice, lift * Ratio(semitones), new Oscillator(voice.Wave, woman ? WomanThroat : 1, chance));
            }
        }

        return Level(samples, loudness);
    }

    /// <summary>Blends the last second into the first, so that the sound repeats without a seam.</summary>
    public static double[] Loop(double[] samples)
    {
        // The sound must last at least two seconds, since a full second is removed and another is
        // blended.
        var loop = samples[..^SampleRate];
        for (var i = 0; i < SampleRate; i++)
        {
            // The squares of both weights add up to 1, which keeps the power even. At 0 only the
            // tail sounds, and it follows directly on the loop's last sample.
            var (rising, falling) = Math.SinCos(Math.PI / 2 * i / SampleRate);
            loop[i] = loop[i] * rising + samples[loop.Length + i] * falling;
        }

        return loop;
    }

    private static void Play(Span<double> note, Voice voice, double transpose, Oscillator oscillator)
    {
        for (var i = 0; i < note.Length; i++)
        {
            var time = (double)i / SampleRate;
            var progress = (double)i / note.Length;
            var wobble = Ratio(voice.Wobble[1] * Math.Sin(Math.Tau * voice.Wobble[0] * time));
            var envelope = Math.Min(1, time / voice.Attack)
                * Math.Pow(1 - progress, voice.Fade)
                * Math.Min(1, (voice.Length - time) / ReleaseSeconds);
            note[i] += voice.Gain * envelope * oscillator.Next(Glide(voice.Pitch, progress) * transpose * wobble);
        }
    }

    private static double Glide(double[] pitches, double progress)
    {
        // For 400, 800, 200 at progress 0.75 the place is 1.5, halfway from 800 to 200 by ratio,
        // which gives 400.
        var place = progress * (pitches.Length - 1);
        var from = (int)place;
        var to = Math.Min(from + 1, pitches.Length - 1);
        return pitches[from] * Math.Pow(pitches[to] / pitches[from], place - from);
    }

    private static double Ratio(double semitones) => Math.Pow(2, semitones / 12);

    private static double[] Level(double[] samples, double loudness)
    {
        const int Window = (int)(LoudnessWindowSeconds * SampleRate);
        // A short last chunk is still divided by the full window, as if silence filled the rest.
        var loudest = samples.Chunk(Window).Max(window => Math.Sqrt(window.Sum(sample => sample * sample) / Window));
        // The peak limit wins over loudness: for 0.16 with a loudest window of 0.2 and a peak of
        // 1.2, the gain is 0.71 and not 0.8.
        var gain = Math.Min(loudness / loudest, HighestPeak / samples.Max(Math.Abs));
        return [.. samples.Select(sample => sample * gain)];
    }
}
