using Curavo.Content.Audio;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Checks.Audio;

/// <summary>
/// Every sound that the game asks for by name has a recipe or a recording, and every recipe makes a short sound of the
/// even loudness that the build aims at: not silent, not clipped, not a spike that the build could not raise.
/// </summary>
public sealed class SoundRule : IContentRule
{
    private const string Book = "audio/effects.yaml";
    private const double LongestEffectSeconds = 3;

    /// <summary>Below this share of its aim, a sound is a spike whose peak kept the build from raising it.</summary>
    private const double QuietestShare = 0.5;

    private const double LoudnessWindowSeconds = 0.1;

    /// <summary>The battle and the home screen play these by name.</summary>
    private static readonly string[] Named =
    [
        "Resisted", "HealthConditionPanel_ZoomIn", "HealthConditionPanel_ZoomOut", "HealthConditionPanel_Node_Bought",
        "ChainDisease", "Devolve", "Shield", "OffenseUp", "OffenseDown", "SpeedUp", "SpeedDown", "Stealth", "CopyBuff",
        "Plague", "Cleanse", "Revive", "ChargeUp", "Vitamap_InTreatment", "BoosterPanel_RemoveBooster", "SystemTurnMeterUp",
        "SystemTurnMeterDown", "AnatomyPanel_ButtonClicked", "MedicalPanel_TreatmentCompleted", "Spacdeship Door",
        "Mechanical_Movement_02", "Plastic Box Open", "Ancient Game Dark Magic Buff 2",
    ];

    private static readonly string[] NamedMusic = ["HomeScreen_Music"];

    private static Judged? lastJudged;

    public void Check(CheckedContent content)
    {
        var book = YamlSource.Read<EffectBook>(Path.Combine(content.Sources, Book));
        var effects = book.Effects.Keys.Concat(book.Faint.Keys).Concat(book.Patient.Keys).ToHashSet(StringComparer.Ordinal);
        foreach (var name in Named.Where(name => !effects.Contains(name)))
            content.Fail(Book, name, "the game plays this sound by name, and no recipe makes it");

        var music = Path.Combine(content.Sources, "audio", "music");
        foreach (var track in NamedMusic.Where(track => !File.Exists(Path.Combine(music, track + ".ogg"))))
            content.Fail(Path.Combine("audio", "music"), track, "the game plays this music by name, and it is not there");

        var heard = content.Rows<HealthConditionData>().Where(row => row.Type is HealthConditionType.Diagnosis or HealthConditionType.Treatment);
        foreach (var condition in heard.Where(row => !book.Diseases.ContainsKey(row.Name)))
            content.Fail(condition, "a diagnosis or treatment needs a sound under diseases in " + Book);

        foreach (var (name, fault) in Faults(book, File.ReadAllText(Path.Combine(content.Sources, Book))))
            content.Fail(Book, name, fault);
    }

    /// <summary>
    /// What is wrong with the sounds of the book, by name. Rendering every recipe is the slow part of a check, so the
    /// judgement of the last book read is kept for as long as its text stays the same.
    /// </summary>
    private static IReadOnlyList<(string Name, string Fault)> Faults(EffectBook book, string text)
    {
        if (lastJudged is { } last && last.Text == text)
            return last.Faults;

        var aims = book.Effects.Select(sound => (sound, SoundsStep.EffectLoudness))
            .Concat(book.Patient.Select(sound => (sound, SoundsStep.EffectLoudness)))
            .Concat(book.Diseases.Select(sound => (sound, SoundsStep.EffectLoudness)))
            .Concat(book.Faint.Select(sound => (sound, SoundsStep.FaintLoudness)));
        var faults = aims.AsParallel().Select(aim => (aim.sound.Key, Fault: Judge(aim.sound.Value, aim.Item2)))
            .Where(found => found.Fault is not null).Select(found => (found.Key, found.Fault!))
            .OrderBy(found => found.Key, StringComparer.Ordinal).ToList();
        lastJudged = new(text, faults);
        return faults;
    }

    /// <summary>What is wrong with the sound that a recipe makes, or null.</summary>
    public static string? Judge(IReadOnlyList<Voice> voices, double loudness)
    {
        if (voices.Count == 0)
            return "the recipe has no voice";
        if (voices.Max(voice => voice.End) > LongestEffectSeconds)
            return $"the sound lasts longer than {LongestEffectSeconds} s";

        var samples = Synthesiser.Render(voices, loudness);
        if (samples.Any(sample => !double.IsFinite(sample)) || samples.All(sample => sample == 0))
            return "the sound is silent";
        if (samples.Max(Math.Abs) >= 1)
            return "the sound clips";

        var window = (int)(LoudnessWindowSeconds * Synthesiser.SampleRate);
        var loudest = samples.Chunk(window).Max(part => Math.Sqrt(part.Sum(sample => sample * sample) / window));
        return loudest < loudness * QuietestShare ? "the sound is a spike, much quieter than the others" : null;
    }

    private sealed record Judged(string Text, IReadOnlyList<(string Name, string Fault)> Faults);
}
