/*
 * Checks how labels break, shrink, cut and draw their text, across scripts with and without
 * spaces. Most tests put one label into a box of a given size through Show and read back its
 * lines, which are joined with "|" to compare them at a glance. Box widths are often measured from
 * a sample text, so a case says what should fit and does not depend on the font's measures.
 * Nothing needs stepping in between: a label answers for its present text, size and settings
 * whenever it is read.
 */
using Curavo.Engine.Text;

namespace Curavo.Engine.Tests.Text;

public sealed class LabelTests : SteppedTest
{
    /// <summary>
    /// Six characters fit in the first case on fragments, and filling the line would leave "了。"
    /// alone on the last. Two characters are moved down instead, giving four and four. A soft
    /// hyphen shows as a hyphen only where the line breaks at it, and a break at the end of the
    /// text opens an empty last line.
    /// </summary>
    [Theory]
    [InlineData("take two daily", "take two", "take two|daily")]
    [InlineData("take     two", "take", "take|two")]
    [InlineData("x-ray room", "x-ra", "x-|ray|roo|m")]
    [InlineData("a 1\u00A0000", "1 000", "a|1\u00A0000")]
    [InlineData("one<br><br>two<br>", "one two", "one||two|")]
    [InlineData("病人感觉很好。医生", "病人感", "病人感|觉很|好。医|生")]
    [InlineData("Tiefe Venen\u00ADthrombose", "thrombose", "Tiefe|Venen-|thrombose")]
    [InlineData("Tiefe Venen\u00ADthrombose", "Tiefe Venenthrombose", "Tiefe Venenthrombose")]
    // Text without spaces ends no paragraph on a fragment of its sentence, unless the fragment cannot take more.
    [InlineData("一二三四五六了。", "一二三四五六", "一二三四|五六了。")]
    [InlineData("一二三四五六七八。", "一二三四五六", "一二三四|五六七八。")]
    [InlineData("一二三四五六七八九。", "一二三四五六", "一二三四五|六七八九。")]
    [InlineData("一二三四五，六了。", "一二三四五六", "一二三|四五，六了。")]
    [InlineData("一二三四五六七八九十一二了。", "一二三四五六", "一二三四五六|七八九十|一二了。")]
    [InlineData("一二三四五六了。<br>一二。", "一二三四五六", "一二三四|五六了。|一二。")]
    [InlineData("一二三四了。", "一二三", "一二三|四了。")]
    [InlineData("一二三四五六七", "一二三四五六", "一二三四五六|七")]
    [InlineData("一二三四五六七八九十。", "一二三四五六", "一二三四五六|七八九十。")]
    [InlineData("take two daily.", "take two", "take two|daily.")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string lines)
    {
        var width = new Label { Text = asWideAs }.PreferredWidth;

        var label = Show(new Label { Text = text, Wrap = true }, width, 500);

        Assert.Equal(lines, string.Join('|', label.Lines));
        // A line is 1.2 times the default size of 24, so two lines make 57.6. Empty lines count as
        // well: "one||two|" has four.
        Assert.Equal(label.LineCount * 24 * 1.2f, label.PreferredHeight, 0.01f);
    }

    /// <summary>
    /// With room for four wide characters, the six of the first name need a size of about 24 * 4 /
    /// 6 = 16. That is allowed with a least size of 10, and done even where the least is 22, since
    /// the name has no place to break. A hyphen is no such place either: "4-B" moves down whole
    /// although "Einheit 4-" would fit.
    /// </summary>
    [Theory]
    [InlineData("书呆子格雷格", "书呆子格", 10, "书呆子格雷格")]
    [InlineData("温蒂•旺达", "温蒂•", 10, "温蒂•|旺达")]
    [InlineData("斯提克斯 医生", "斯提克斯", 10, "斯提克斯|医生")]
    [InlineData("书呆子\u200B格雷格", "书呆子格", 10, "书呆子|格雷格")]
    [InlineData("书呆子格雷格", "书呆子格", 22, "书呆子格雷格")]
    [InlineData("Главсестра Кэти", "Главсест", 22, "Главсестра|Кэти")]
    [InlineData("Профессор Вольт", "Профессо", 22, "Профессор|Вольт")]
    [InlineData("Stacey Two-Scoops", "Two-Scoo", 22, "Stacey|Two-Scoops")]
    [InlineData("Einheit 4-B", "Einheit", 22, "Einheit|4-B")]
    [InlineData("Einheit 4-B", "Einheit 4-", 22, "Einheit|4-B")]
    [InlineData("Venen\u00ADthrombose", "Venen-", 22, "Venen-|thrombose")]
    public void A_name_breaks_only_at_its_spaces_and_dots_and_shrinks_even_below_its_least_before_it_splits_a_word(
        string text, string asWideAs, float least, string lines)
    {
        var width = new Label { Text = asWideAs }.PreferredWidth;

        var label = Show(new Label { Text = text, Wrap = true, WholeWideWords = true, MinFontSize = least }, width + 1, 500);

        // The line keeps the zero-width space it was broken at, which would not show in a failed
        // comparison, so it is taken out.
        Assert.Equal(lines, string.Join('|', label.Lines).Replace("\u200B", "", StringComparison.Ordinal));
        Assert.False(label.IsTruncated);
    }

    /// <summary>
    /// Without UpperCase, a sharp s is still written as SS when the word around it is in capitals,
    /// and left alone in a word with small letters.
    /// </summary>
    [Theory]
    [InlineData("Außer Betrieb", true, "AUSSER BETRIEB")]
    [InlineData("PLANMÄßIG, SCHLIEß", false, "PLANMÄSSIG, SCHLIESS")]
    [InlineData("Straße und Maß", false, "Straße und Maß")]
    public void A_word_in_capitals_writes_its_sharp_s_as_two_capitals(string text, bool upperCase, string shown)
    {
        var label = Show(new Label { Text = text, UpperCase = upperCase }, 900, 60);

        Assert.Equal(shown, Assert.Single(label.Lines));
    }

    [Fact]
    public void Text_too_long_overflows_unless_it_may_shrink_or_be_cut()
    {
        var label = Show(new Label { Text = "Achievements", FontSize = 40, Wrap = true }, 180, 50);
        Assert.True(label.IsOverflowing);

        label.MinFontSize = 10;
        Assert.Equal(["Achievements"], label.Lines);
        // The lower bound matters as well: the text must take the largest size that fits, not just
        // any that does.
        Assert.InRange(label.TextSize.X, 165, 180);

        // At 36 the word is still too wide, so shrinking ends there and the ellipsis takes over.
        // Text cut this way counts as truncated and no longer as overflowing.
        label.MinFontSize = 36;
        label.Ellipsis = true;
        Assert.EndsWith("…", Assert.Single(label.Lines));
        Assert.True(label.IsTruncated);
        Assert.False(label.IsOverflowing);

        label.Node.Width = 400;
        // Shrinking is worked out anew from FontSize, so a wider box brings the full size back.
        Assert.Equal(40, label.ShownFontSize);
        Assert.False(label.IsTruncated);
    }

    [Fact]
    public void A_click_on_a_caret_finds_that_caret()
    {
        // RichText is off, so "<b>" is three plain letters with carets of their own. The line
        // break and the centred lines of unequal length give each row its own offset.
        var label = Show(new Label { Text = "a <b>\nЖук 病", RichText = false, Align = TextAlign.Center }, 400, 200);

        // Runs up to and including Length, since there is also a caret after the last letter: 12
        // carets for 11 characters.
        for (var index = 0; index <= label.Text.Length; index++)
            Assert.Equal(index, label.CaretIndexAt(label.CaretArea(index).Center));
    }

    [Theory]
    [InlineData("Œuvre ß ñ ã ¿ № … × – “”")]
    [InlineData("Ёж съел щуку")]
    [InlineData("医生，病人！")]
    public void Every_font_covers_the_games_languages(string text) =>
        Assert.All(
            [Fonts.Body, Fonts.BodyBold, Fonts.Display], font => Assert.All(text, letter => Assert.True(font.Has(letter))));

    // An offer's text broke "Стейси Два / Шарика" across its lines.
    [Theory]
    [InlineData("shards of Stacey Two-Scoops, who", "shards of Stacey Two-", "shards of Stacey Two-|Scoops, who")]
    [InlineData("shards of Stacey\u00A0Two\u2011Scoops, who", "shards of Stacey Two-", "shards of|Stacey Two-Scoops,|who")]
    [InlineData("осколки Стейси\u00A0Два\u00A0Шарика", "осколки Стейси Два", "осколки|Стейси Два Шарика")]
    public void A_name_joined_by_no_break_marks_keeps_to_one_line_of_a_sentence(string text, string asWideAs, string lines)
    {
        var width = new Label { Text = asWideAs }.PreferredWidth;

        var label = Show(new Label { Text = text, Wrap = true }, width + 1, 500);

        // The lines keep their no-break marks, which are turned into plain ones so that the
        // expected text can be read.
        Assert.Equal(lines, string.Join('|', label.Lines).Replace('\u00A0', ' ').Replace('\u2011', '-'));
    }

    // Marks that the fonts do not have are drawn as the plain ones: a narrow space grouping digits, a no-break hyphen.
    [Theory]
    [InlineData("1 920", "1\u202F920")]
    [InlineData("Two-Scoops", "Two\u2011Scoops")]
    public void A_no_break_mark_is_as_wide_as_the_plain_one(string plain, string marked) =>
        Assert.Equal(new Label { Text = plain }.PreferredWidth, new Label { Text = marked }.PreferredWidth, 1f);

    [Fact]
    public void Letters_land_on_whole_pixels_and_an_unchanged_label_allocates_nothing()
    {
        // A window of this size and a box at fractions of a unit would put letters between pixels
        // unless their places are rounded.
        GameWindow.PixelSize = new(1280, 720);
        var label = Show(new Label { Text = "Potency <b>1.85", Outline = new(Color.Black, 3) }, 301, 41);
        label.Node.AnchoredPosition = new(10.3f, 7.7f);
        // Eleven letters are drawn, the space not being one, with four corners each, and twice
        // over for the outline and the fill.
        Assert.Equal(2 * 11 * 4, GameLoop.Draw().Vertices.Length);
        GameLoop.Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The same text is set again and only the alpha changes, so the layout can be kept.
        // Everything allocated for the first pictures was made before the count was taken.
        label.Text = "Potency <b>1.85";
        label.Alpha = 0.5f;
        var list = GameLoop.Draw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.DoesNotContain(list.Batches.ToArray(), batch => batch.Filtered);
    }

    /// <summary>
    /// Two lines at 20 need 2 * 20 * 1.2 = 48, which a height of 60 holds, so the first text keeps
    /// its full size. A height of 30 has no room for two lines even at 14, which take 33.6, so the
    /// text is cut at the least size. One long word has no place to break and is cut in spite of
    /// the room.
    /// </summary>
    [Theory]
    [InlineData("Wettlauf gegen andere Stationen", 60, "Wettlauf gegen|andere Stationen", 20)]
    [InlineData("Wettlauf gegen andere Stationen", 30, "Wettlauf gegen andere S…", 14)]
    [InlineData("Krankenhausstationsbesuch", 60, "Krankenhausstationsbes…", 14)]
    [InlineData("Wettlauf gegen", 60, "Wettlauf gegen", 20)]
    public void A_line_that_no_size_fits_takes_the_lines_that_its_box_has_room_for_before_it_is_cut(
        string text, float height, string lines, float size)
    {
        var label = Show(new Label { Text = text, FontSize = 20, MinFontSize = 14, Ellipsis = true }, 180, height);

        Assert.Equal((lines, size), (string.Join('|', label.Lines), label.ShownFontSize));
    }

    [Fact]
    public void A_player_is_told_only_of_the_showing_labels_that_overflow_or_are_cut_short()
    {
        Show(new Label { Text = "Ward" }, 180, 50);
        var overflows = Show(new Label { Text = "Krankenhausstation", FontSize = 40 }, 180, 50);
        var hidden = Show(new Label { Text = "Krankenhausstation", FontSize = 40 }, 180, 50);
        hidden.Node.Active = false;

        Assert.Same(overflows, Assert.Single(Player.UnfittedLabels()));

        // Now cut instead of overflowing, it is still reported, as the player cannot read it in
        // full either way.
        overflows.Ellipsis = true;
        Assert.Same(overflows, Assert.Single(Player.UnfittedLabels()));

        overflows.MinFontSize = 10;
        Assert.Empty(Player.UnfittedLabels());
    }

    /// <summary>
    /// The label is put on the screen because its box comes from its node. Without one, only its
    /// preferred size could be asked for.
    /// </summary>
    private Label Show(Label label, float width, float height)
    {
        Screen.AddChild(new Node("Label").Sized(width, height).With(label));
        return label;
    }
}
