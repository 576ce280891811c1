/*
 * Checks the rules behind the inbox, chat, rank and objective displays by calling static functions
 * with fixed input and comparing what comes back, with no scene or server started. The tests stand
 * alone and can run in any order. The one thing they share is the current culture, which the date
 * test changes and puts back.
 */
using System.Globalization;
using Curavo.Game.Chat;
using Curavo.Game.Home.Inbox;
using Curavo.Game.Home.Objectives;
using Curavo.Game.Home.WorldChat;

namespace Curavo.Game.Tests.Home;

public sealed class SocialRuleTests
{
    [Theory]
    [InlineData(83, 83, false)]
    [InlineData(84, 83, true)]
    public void A_subject_longer_than_83_keeps_80_characters_and_an_ellipsis(int length, int shown, bool cut)
    {
        // The rows sit on either side of the limit: 83 characters come back whole, while 84 come
        // back as 80 plus three dots, which is 83 again.
        var subject = InboxRules.Subject(new string('s', length));
        Assert.Equal((shown, cut), (subject.Length, subject.EndsWith("...", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(50, 50)]
    [InlineData(51, 50)]
    public void The_bar_keeps_a_line_of_50_whole_and_cuts_a_longer_one_to_47_and_an_ellipsis(int length, int shown) =>
        Assert.Equal(shown, ChatLines.Cut(new string('m', length)).Length);

    [Fact]
    public void The_bar_shows_the_last_two_lines_oldest_first_with_names_and_texts_as_typed()
    {
        // Three entries go to a bar that shows two, so "gone" must drop out. The tags typed into
        // the name and text must outlast Strip as plain characters, so Bar has to keep them from
        // being read as markup.
        ChatMessageEntry[] history =
        [
            new() { UserID = "Old", Message = "gone" },
            new() { UserID = "<b>Osric", Message = "<color=#ff0000>red" },
            new() { UserID = "Me", Message = "mine", IsUser = true },
        ];

        var shown = Markup.Strip(ChatLines.Bar(history));

        // The line break is taken out first, which is why "red" and "Me" run together in the
        // expected text.
        Assert.Equal("<b>Osric: <color=#ff0000>redMe: mine", shown.Replace("\n", "", StringComparison.Ordinal));
        Assert.StartsWith(ChatLines.ChatFormat[..10], ChatLines.Bar(history[1..2]), StringComparison.Ordinal);
        Assert.Contains(ChatLines.ChatUserColor, ChatLines.Bar(history[2..]), StringComparison.Ordinal);
        Assert.Equal("", ChatLines.Bar([]));
    }

    [Theory]
    [InlineData("en-US", "December 29, 2026")]
    [InlineData("de-DE", "29. Dezember 2026")]
    [InlineData("ru-RU", "29 декабря 2026 г.")]
    [InlineData("zh-CHS", "2026年12月29日")]
    public void A_message_is_dated_as_the_language_of_the_game_writes_a_date(string culture, string shown)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            // Versions of the culture data differ in which kind of unbreakable space they put before a year's mark.
            var date = InboxRules.LongDate(new DateTime(2026, 12, 29, 23, 0, 0, DateTimeKind.Utc));
            Assert.Equal(shown, date.Replace('\u00A0', ' ').Replace('\u202F', ' '));
        }
        finally
        {
            // The culture outlives the test on this thread, so a failed assertion must not leave
            // later tests formatting in Russian, say.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Only a start below 1 is dropped. Equal ends from 1 up still print as a range, so 2 and 2
    /// give "2 - 2".
    /// </summary>
    [Theory]
    [InlineData(0, 1, "1")]
    [InlineData(1001, 5000, "1,001 - 5,000")]
    [InlineData(2, 2, "2 - 2")]
    public void A_rank_range_from_below_1_shows_its_end_alone(int start, int end, string shown) =>
        Assert.Equal(shown, GenericRankItem.RankRange(start, end));

    /// <summary>
    /// A requirement of 0 must give 0 rather than divide by it; 2 of 8 gives 25.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0f)]
    [InlineData(3, 0, 0f)]
    [InlineData(2, 8, 25f)]
    public void The_widgets_bar_is_empty_until_something_is_counted_against_a_requirement(int count, int required, float percent) =>
        Assert.Equal(percent, TrackedObjective.Percent(count, required));
}
