/*
 * Spoils entries of the sound effects book and expects the check to report them, then tries the
 * loudness rule directly on voices built in code. The first test goes through a ContentCopy and
 * ContentCheck.Run, the second calls SoundRule.Judge, which returns a complaint or null.
 */
using Curavo.Content.Audio;
using Curavo.Content.Checks.Audio;

namespace Curavo.Content.Tests;

/// <summary>Each case spoils a sound recipe, and the check must name the recipe and the reason.</summary>
public sealed class BrokenSoundTests
{
    private const string Book = "audio/effects.yaml";

    [Theory]
    [InlineData("  Resisted:", "  Rejected:", "Resisted", "no recipe makes it")]
    [InlineData("  Tablets:", "  Capsules:", "Tablets", "needs a sound")]
    [InlineData("  Devolve: [{ pitch: [900, 300], length: 0.1,", "  Devolve: [{ pitch: [900, 300], length: 0.1, gain: 0,", "Devolve", "silent")]
    [InlineData("  Devolve: [{ pitch: [900, 300], length: 0.1,", "  Devolve: [{ pitch: [900, 300], length: 4,", "Devolve", "longer than")]
    public void A_sound(string sound, string broken, string entry, string reason)
    {
        using var copy = new ContentCopy();
        copy.Replace(Book, sound, broken);

        // Tablets is asked for by the clinic data, so its missing sound is reported there; the
        // other rows are reported in the effects book.
        var file = entry == "Tablets" ? "data/clinic.yaml" : Book;
        var problems = ContentCheck.Run(copy.Folder);

        // Backslashes are turned into slashes first, so that the expected path matches on Windows
        // too.
        Assert.Contains(problems, problem => problem.File.Replace('\\', '/').Contains(file, StringComparison.Ordinal)
            && problem.Entry.Contains(entry, StringComparison.Ordinal) && problem.Reason.Contains(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void A_lone_click_among_silence_is_too_quiet_to_match_the_others()
    {
        // The click lasts 0.002, and the second voice, at a gain of 0.001, stretches the sound to
        // 2.01. Nearly all of it is silence, however sharp the click.
        Voice[] spike = [new() { Pitch = [4000], Length = 0.002, Fade = 6 }, new() { Pitch = [200], At = 2, Length = 0.01, Gain = 0.001 }];

        Assert.Contains("spike", SoundRule.Judge(spike, SoundsStep.EffectLoudness), StringComparison.Ordinal);
        // A plain voice of length 0.3 must pass at the same target loudness, which shows that the
        // rule does not refuse everything.
        Assert.Null(SoundRule.Judge([new Voice { Length = 0.3 }], SoundsStep.EffectLoudness));
    }
}
