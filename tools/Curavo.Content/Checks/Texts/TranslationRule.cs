/*
 * Compares the language folders under lang with the English texts and reports what differs through
 * content.Fail. Check first gathers the English keys, each with the file it comes from, then walks
 * the folders in ordinal order. Every folder but the English one goes to Compare, which looks for
 * missing, surplus and emptied texts and for differing marks. CheckGlyphs reads the English folder
 * too, since its characters need a font just as much.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Curavo.Content.Lang;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Checks.Texts;

/// <summary>
/// Each language translates exactly the English texts, keeps their blanks, key marks and markup, and uses only
/// characters that the fonts draw.
/// </summary>
public sealed partial class TranslationRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        var folder = Path.Combine(content.Sources, "lang");
        var unused = new List<ContentProblem>();
        var english = LanguageSource.ReadWritten(Path.Combine(folder, TextBook.BaseLanguage), unused)
            .ToDictionary(text => text.Key, text => text.Value.File, StringComparer.OrdinalIgnoreCase);
        // Texts written beside the data count as English as well. TryAdd keeps the lang file as
        // the origin when a key stands in both.
        foreach (var (key, origin) in content.Texts.DataTexts)
        {
            english.TryAdd(key, origin.File);
        }

        var patterns = content.Texts.PatternKeys.ToHashSet(StringComparer.OrdinalIgnoreCase);
        using var fonts = new FontCoverage(Path.Combine(content.Sources, "fonts"));
        fonts.Missing.ForEach(file => content.Fail(file, Path.GetFileNameWithoutExtension(file), "the game draws its texts with this font"));
        foreach (var language in Directory.GetDirectories(folder).Order(StringComparer.Ordinal))
        {
            var texts = LanguageSource.ReadWritten(language, unused);
            var code = Path.GetFileName(language);
            if (code != TextBook.BaseLanguage)
                Compare(content, code, texts, english, patterns);

            // With a font absent, characters that only it draws would be reported text by text, on
            // top of the missing font itself.
            if (fonts.Missing.Count == 0)
                CheckGlyphs(content, texts, fonts);
        }
    }

    private static void Compare(
        CheckedContent content,
        string code,
        OrderedDictionary<string, WrittenText> texts,
        Dictionary<string, string> english,
        HashSet<string> patterns)
    {
        foreach (var (key, file) in english.Where(text => !texts.ContainsKey(text.Key)))
        {
            content.Fail($"lang/{code}", key, $"not translated (English has it in {Path.GetRelativePath(content.Sources, file)})");
        }

        foreach (var (key, (text, file)) in texts)
        {
            if (!english.ContainsKey(key) && !patterns.Contains(key))
            {
                content.Fail(file, key, "English has no text of this key");
                continue;
            }

            // The check above has let through only keys that English writes or that a pattern
            // builds, so this lookup comes after it.
            var original = content.English[key];
            if (string.IsNullOrWhiteSpace(text) && !string.IsNullOrWhiteSpace(original))
            {
                content.Fail(file, key, "the text is empty, and the game would show nothing");
                continue;
            }

            // Order is ignored but number is not: for an English "{0} and {0}", a text with a
            // single {0} fails.
            var (wanted, written) = (Marks(original), Marks(text));
            if (!wanted.SequenceEqual(written))
                content.Fail(file, key, $"English holds {Listed(wanted)}, this text {Listed(written)}");
        }
    }

    private static void CheckGlyphs(CheckedContent content, OrderedDictionary<string, WrittenText> texts, FontCoverage fonts)
    {
        foreach (var (key, (text, file)) in texts)
        {
            // Runes keep a surrogate pair together as one character, and Distinct reports a
            // character once for each text, however often it occurs there.
            foreach (var rune in text.EnumerateRunes().Where(rune => !fonts.Draws(rune.Value)).Distinct())
            {
                var code = rune.Value.ToString("X4", CultureInfo.InvariantCulture);
                content.Fail(file, key, $"no font of the game draws the character '{rune}' (U+{code})");
            }
        }
    }

    /// <summary>The blanks {n}, key marks and markup tags of a text, sorted, since a language may reorder them.</summary>
    private static List<string> Marks(string text) =>
        [.. Mark().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    private static string Listed(List<string> marks) => marks.Count == 0 ? "no marks" : string.Join(" ", marks);

    /// <summary>
    /// A mark is compared whole, so a changed word inside [key:...] or an altered attribute in a
    /// tag counts as a difference.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}|\[key:[^\]]*\]|<[^<>]*>")]
    private static partial Regex Mark();
}
