/*
 * Builds the game's sound files from a YAML book of recipes and a folder of music. Build works
 * through the book's groups one after another, rendering the sounds within a group in parallel,
 * and WriteWav stores each as 16-bit mono. Effects, faint effects and cries share the Effects
 * folder, so their names must differ.
 */
using Curavo.Content.Pipeline;

namespace Curavo.Content.Audio;

/// <summary>Synthesises the effects and passes the recorded music on.</summary>
public sealed class SoundsStep : IContentStep
{
    public const double EffectLoudness = 0.16;
    public const double FaintLoudness = 0.04;

    public string Output => "Sounds";

    public IReadOnlyList<string> Sources => ["content/audio", "tools/Curavo.Content/Audio"];

    public void Build(StepFolders folders)
    {
        var audio = Path.Combine(folders.Sources, "audio");
        var book = YamlSource.Read<EffectBook>(Path.Combine(audio, "effects.yaml"));

        Parallel.ForEach(book.Effects, effect => Save($"Effects/{effect.Key}", Synthesiser.Render(effect.Value, EffectLoudness)));
        Parallel.ForEach(book.Faint, effect => Save($"Effects/{effect.Key}", Synthesiser.Render(effect.Value, FaintLoudness)));
        Parallel.ForEach(book.Diseases, sound => Save($"Diseases/{sound.Key}", Synthesiser.Render(sound.Value, EffectLoudness)));
        // Loop drops the last second, so the file is one second shorter than its recipe.
        Parallel.ForEach(book.Ambience, loop => Save(loop.Key, Synthesiser.Loop(Synthesiser.Render(loop.Value, FaintLoudness))));
        Parallel.ForEach(book.Patient, cry =>
        {
            Save($"Effects/{cry.Key}", Synthesiser.Render(cry.Value, EffectLoudness));
            Save($"Effects/Woman_{cry.Key}", Synthesiser.Render(cry.Value, EffectLoudness, woman: true));
        });

        foreach (var track in Directory.GetFiles(Path.Combine(audio, "music"), "*.ogg"))
            File.Copy(track, folders.OutputFile(Path.Combine("Music", Path.GetFileName(track))));

        void Save(string name, double[] samples) => WriteWav(folders.OutputFile(name + ".wav"), samples);
    }

    internal static void WriteWav(string file, double[] samples)
    {
        const short Uncompressed = 1;
        const short Channels = 1;
        const short BytesPerSample = sizeof(short);
        var dataSize = samples.Length * BytesPerSample;

        using var wav = new BinaryWriter(File.Create(file));
        wav.Write("RIFF"u8);
        // The bytes after this field: 4 for "WAVE", 24 for the format chunk, 8 for the data
        // chunk's header, then the samples.
        wav.Write(36 + dataSize);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        // The constants are shorts because the overload of Write sets the field's width: two bytes
        // here, four for the sample rate.
        wav.Write(Uncompressed);
        wav.Write(Channels);
        wav.Write(Synthesiser.SampleRate);
        wav.Write(Synthesiser.SampleRate * BytesPerSample);
        wav.Write(BytesPerSample);
        wav.Write((short)(8 * BytesPerSample));
        wav.Write("data"u8);
        wav.Write(dataSize);
        // Samples must lie within -1 and 1 to fit a short; Render keeps them within 0.85.
        foreach (var sample in samples)
            wav.Write((short)(sample * short.MaxValue));
    }
}
