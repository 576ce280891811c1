/*
 * Builds a whole translation from the English texts, writes it to a copy of the content as a new
 * language, and checks what is reported. Breaks lists single changes that must be caught, while
 * the first test makes harmless changes that must pass. Both go through Translated, which starts
 * from the English texts that are loaded once and shared by all cases. As everything else in the
 * translation is complete, a problem can be traced to the one changed text.
 */
namespace Curavo.Content.Tests;

/// <summary>
/// Each case spoils one text of a translation of every English text into a language that the game does not ship, and the
/// check must name it.
/// </summary>
public sealed class BrokenTranslationTests
{
    /// <summary>
    /// The folder does not exist in the game's content; a test creates it by writing the texts file
    /// into its copy.
    /// </summary>
    private const string Language = "lang/la";
    private const string Texts = Language + "/texts.yaml";

    // The English texts as a translator writes them: not those that each language makes from a pattern.
    private static readonly Lazy<Dictionary<string, string>> English = new(() =>
    {
        var content = new CheckedContent(ContentFolder.Find());
        // Keys are compared without regard to case, as the game's texts are; a key that slipped
        // through in another spelling would be written into the translation although the language
        // makes it itself.
        var made = content.Texts.PatternKeys.ToHashSet(StringComparer.OrdinalIgnoreCase);
        return content.English.Where(text => !made.Contains(text.Key)).ToDictionary(StringComparer.OrdinalIgnoreCase);
    });

    /// <summary>
    /// A null text leaves the key out, and with no line to point at the problem is expected at the
    /// folder; a wrong text is expected in the file. Blanks are counted, so {0} {0} {1} does not
    /// match {0} {1}. The reason lists marks in sorted order, not in the order of the text:
    /// &lt;i&gt;{0}&lt;/i&gt; and &lt;b&gt;{2}&lt;/b&gt; become &lt;/b&gt; &lt;/i&gt; &lt;b&gt;
    /// &lt;i&gt; {0} {2}.
    /// </summary>
    public static TheoryData<string, string?, string, string> Breaks => new()
    {
        { "Button.Close", null, Language, "not translated (English has it in lang/en/common.yaml)" },
        { "Achievement.Complete_Global_Campaign.Text", null, Language, "English has it in data/progress/achievements.yaml" },
        { "Patient.OldMrFinch.Name", null, Language, "not translated (English has it in data/contests/blitz.yaml)" },
        { "Button.Closed", "Fermer", Texts, "English has no text of this key" },
        { "Button.Close", "", Texts, "the game would show nothing" },
        { "Homescreen.BlitzReward.Body", "Vous avez fini {1} au rang.", Texts, "English holds {0} {1}, this text {1}" },
        { "Homescreen.BlitzReward.Body", "Rang {0} {0} dans {1}.", Texts, "English holds {0} {1}, this text {0} {0} {1}" },
        { "Button.Close", "Fermer [key:Chat]", Texts, "English holds no marks, this text [key:Chat]" },
        { "Homescreen.Meta.QuantityRed", "<color=#F0384F>{0}/{1}", Texts, "this text <color=#F0384F> {0} {1}" },
        { "Homescreen.ConsumableAmount.Desc_2", "Quantité : <i>{0}</i>\nVous avez : <b>{2}</b>", Texts, "this text </b> </i> <b> <i> {0} {2}" },
        { "Button.Close", "Fermer ☃", Texts, "no font of the game draws the character '☃' (U+2603)" },
        { "Button.Close", "关闭龘", Texts, "no font of the game draws the character '龘' (U+9F98)" },
    };

    [Fact]
    public void A_translation_of_every_text_passes_with_its_blanks_in_another_order_and_the_spaces_of_french()
    {
        using var copy = new ContentCopy();
        // The first change swaps the two blanks and puts a narrow no-break space before the
        // exclamation mark, as French does. The second uses Chinese characters, a no-break space
        // and a middle dot, which the game's fonts must be able to draw.
        copy.Write(Texts, Translated(
            ("Homescreen.BlitzReward.Body", "Au rang {0}\u202F! Vous avez fini {1}."),
            ("Button.Close", "关闭\u00A0·")));

        var problems = ContentCheck.Run(copy.Folder);

        // Only problems of this language count, so a complaint about other content would not fail
        // the test here.
        Assert.DoesNotContain(problems, problem => problem.File.Contains(Language, StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_translated_text(string key, string? text, string file, string reason)
    {
        using var copy = new ContentCopy();
        copy.Write(Texts, Translated((key, text)));

        copy.AssertCaught(file, key, reason);
    }

    /// <summary>Every English text, with some replaced; a null text leaves its key out.</summary>
    private static Dictionary<string, string> Translated(params (string Key, string? Text)[] changes)
    {
        // The shared texts are copied, so that one case's change does not reach the next. The
        // comparer must be given again, because the new dictionary would otherwise compare keys by
        // case and a change could add a second key instead of replacing the first.
        var texts = new Dictionary<string, string>(English.Value, StringComparer.OrdinalIgnoreCase);
        foreach (var (key, text) in changes)
        {
            if (text is null)
                texts.Remove(key);
            else
                texts[key] = text;
        }

        return texts;
    }
}
