/*
 * Covers how language files become texts and how those texts are looked up. Load feeds XML entries
 * to the static ResourceManager, and GetValue then resolves a key, its key-binding mark and the
 * string substitutions. Other tests go through ResourceFile, which picks the language file and
 * formatting culture at start, and through StringUtils, which shortens durations. Dispose clears
 * the static state that tests change.
 */
using System.Xml;

namespace Curavo.Model.Tests.Foundation;

[Collection(StaticState.Name)]
public sealed class TextTests : IDisposable
{
    private readonly string packaged = AppFolders.Packaged;

    public void Dispose()
    {
        AppFolders.Packaged = packaged;
        ResourceManager.Content = null;
        ResourceManager.KeyBindingLookup = null;
        ResourceManager.ReplaceStringItems.Clear();
    }

    /// <summary>
    /// Entries directly inside a group are read as texts whatever their tag. The inner group
    /// therefore becomes a text "Inner" with the value "deep", and its child "Nested" gets no key
    /// of its own. Markup is reduced to its text, outer spaces are kept, and an unknown key gives
    /// an empty string.
    /// </summary>
    [Theory]
    [InlineData("top.KEY", " a & b ")]
    [InlineData("grouped", "bold text")]
    [InlineData("inner", "deep")]
    [InlineData("nested", "")]
    [InlineData("absent", "")]
    public void Keys_ignore_case_and_groups_do_not_nest(string key, string expected)
    {
        Load("""
            <t name="Top.Key"> a &amp; b </t>
            <GROUP><t name="Grouped"><b>bold</b> text</t><group name="Inner"><t name="Nested">deep</t></group></GROUP>
            """);

        Assert.Equal(expected, ResourceManager.GetValue(key));
    }

    /// <summary>
    /// The first mark is replaced wherever it recurs, so both Chat marks change and Map stays. The
    /// bound name is put in quotes, and then "Return" becomes "Enter" through the substitutions. If
    /// the first mark has no binding, the later ones are not tried either. An unclosed mark or a
    /// missing lookup leaves the text alone.
    /// </summary>
    [Theory]
    [InlineData("[key:Chat] [key:Map] [key:Chat]", true, "\"Enter\" [key:Map] \"Enter\"")]
    [InlineData("Press [key:Chat] to talk", false, "Press [key:Chat] to talk")]
    [InlineData("[key:Unbound] [key:Chat]", true, "[key:Unbound] [key:Chat]")]
    [InlineData("[key:Chat", true, "[key:Chat")]
    public void Only_the_first_key_mark_is_resolved_and_substitutions_follow(string text, bool bindings, string expected)
    {
        Load($"<t name='k'>{text}</t>");
        ResourceManager.KeyBindingLookup = bindings ? action => action == "Unbound" ? null : "Return" : null;
        ResourceManager.ReplaceStringItems.Add(new ReplaceStringItem("Return", "Enter"));

        Assert.Equal(expected, ResourceManager.GetValue("k"));
    }

    [Fact]
    public void Before_any_language_is_loaded_every_text_is_empty()
    {
        ResourceManager.Content = null;

        Assert.Equal("", ResourceManager.GetValue("Doctor.D1.Name"));
    }

    /// <summary>
    /// The saved code wins over the device language, which counts only when the saved code is null
    /// or empty. The formatting culture follows the saved code, not the loaded file: "de" has no
    /// file and loads English, yet still formats as de-DE. A path in place of a code falls back to
    /// English even though it would lead to an existing file.
    /// </summary>
    [Theory]
    [InlineData("", SystemLanguage.French, "fr", "fr", "en-US")]
    [InlineData("", SystemLanguage.Unknown, "en", "en", "en-US")]
    [InlineData(null, SystemLanguage.French, "fr", "fr", "en-US")]
    [InlineData("", SystemLanguage.German, "en", "en", "en-US")]
    [InlineData("zh", SystemLanguage.English, "zh", "zh", "zh-CHS")]
    [InlineData("de", SystemLanguage.French, "en", "en", "de-DE")]
    [InlineData("../Lang/fr", SystemLanguage.French, "en", "en", "en-US")]
    public void A_start_loads_the_saved_or_device_language_and_falls_back_to_english(
        string? saved, SystemLanguage device, string file, string stored, string formatting)
    {
        using var folder = new TemporaryFolder();
        AppFolders.Packaged = folder.Root;
        Directory.CreateDirectory(folder["Lang"]);
        foreach (var code in new[] { "en", "fr", "zh" })
        {
            File.WriteAllText(folder[$"Lang/{code}.xml"], $"<texts><t name='File'>{code}</t></texts>");
        }

        // LoadStartLanguage also writes the code it loaded back into Culture, which the assertion
        // reads as the stored value.
        var settings = new GameSettings { Culture = saved! };
        var culture = ResourceFile.LoadStartLanguage(settings, device);

        Assert.Equal((file, stored, formatting), (ResourceManager.GetValue("file"), settings.Culture, culture.Name));
    }

    /// <summary>
    /// Names that differ only in case count as duplicates, and even an XML comment is refused.
    /// Entries are stored as they are read, so "Kept" remains after the exception.
    /// </summary>
    [Theory]
    [InlineData("<t name='a'/><t name='A'/>")]
    [InlineData("<t/>")]
    [InlineData("<!-- a note -->")]
    public void A_duplicate_or_nameless_text_is_refused_after_those_before_it(string entries)
    {
        Assert.Throws<XmlException>(() => Load("<t name='Kept'>yes</t>" + entries));

        Assert.Equal("yes", ResourceManager.GetValue("kept"));
    }

    /// <summary>
    /// Two-letter codes match in any case, while a full name such as "fr-FR" is not recognised and
    /// gives en-US.
    /// </summary>
    [Theory]
    [InlineData("FR", "fr-FR")]
    [InlineData("zh", "zh-CHS")]
    [InlineData("fr-FR", "en-US")]
    [InlineData("", "en-US")]
    public void A_saved_code_selects_its_formatting_culture(string saved, string culture) =>
        Assert.Equal(culture, ResourceFile.GetCultureCode(ResourceFile.GetSystemLanguageFromShortCultureCode(saved), false));

    /// <summary>
    /// Dropping works on words separated by spaces, so the gap matters. In the second row "1d 2h 3m
    /// 4s" loses two words and ends at 2h, while "1 d 2 h 3 m 4 s" loses two and still ends at 3 m.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", true, false, false, "1d 2h", "1 d 2 h")]
    [InlineData("1.02:03:04", false, false, true, "1d 2h", "1 d 2 h 3 m")]
    [InlineData("05:03:10", false, false, false, "5h 3m", "5 h 3 m")]
    [InlineData("00:00:59", true, false, false, "0m 59s", "0 m 59 s")]
    [InlineData("00:00:59", true, true, false, "0h 0m 59s", "0 h 0 m 59 s")]
    public void A_span_drops_its_last_words(string span, bool seconds, bool hours, bool minutes, string joined, string spaced)
    {
        var time = TimeSpan.Parse(span);

        Assert.Equal(joined, Format(""));
        Assert.Equal(spaced, Format(" "));

        string Format(string gap) => StringUtils.GetDateFormatted(
            time, Pattern("dhms", gap), Pattern("hms", gap), Pattern("ms", gap), seconds, hours, minutes);

        // Builds a composite format string: units "ms" with a space as gap give "{0} m {1} s".
        static string Pattern(string units, string gap) => string.Join(' ', units.Select((unit, at) => $"{{{at}}}{gap}{unit}"));
    }

    private static void Load(string entries)
    {
        var document = new XmlDocument();
        document.LoadXml($"<texts>{entries}</texts>");
        ResourceManager.LoadCulture(document, "en");
    }
}
