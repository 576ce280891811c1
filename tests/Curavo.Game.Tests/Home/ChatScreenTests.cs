/*
 * Lets the game and a second client, the stranger, talk through one chat server and checks what
 * the hub's bar and the chat screen show. Messages arrive in real time on another thread, so each
 * wait goes through UntilChat, which holds the game's clock until its condition is met. Both tests
 * wait for the game's own connection before the stranger enters and speaks. The stranger is
 * disposed of in a finally block, so a failed assertion does not leave its connection open.
 */
using System.Runtime.CompilerServices;
using Curavo.Game.Chat;
using Curavo.Game.Home.WorldChat;

namespace Curavo.Game.Tests.Home;

public sealed class ChatScreenTests : SocialFixture
{
    [Fact]
    public void Two_players_chat_and_each_line_shows_as_typed_on_the_hub_bar_and_the_chat_screen()
    {
        StartSocial(10);
        UntilChat(() => ChatManager.Instance.ChatClient?.State == ChatState.Connected);
        var stranger = Finish(() => ChatStranger.EnterAsync(Server.Address, "Mabel"));
        try
        {
            // The colour tag is left open on purpose: were the text read as markup, the tags would
            // vanish and the red would run on into what follows.
            var markup = "<b>bold</b> and <color=#ff0000>red";
            Finish(() => stranger.SayAsync(markup));
            UntilChat(() => ChatManager.Instance.AllMessages.Exists(line => line.Message == markup));
            // Strip takes away the markup the bar adds itself, so the typed tags are still found
            // only if the bar treats them as plain text.
            Assert.Contains("<b>bold</b>", Markup.Strip(Player.TextOf("ChatButton/ChatText")), StringComparison.Ordinal);

            Player.Click("ChatButton");
            Assert.Equal(ScreenName.Chat, Manager.CurrentScreen);
            var screen = ChatScreen.Instance!;
            var theirs = screen.ChatList.Items.Cast<ChatScreenItem>().Last();
            // Lines of others stand on the left; the player's own, checked further down, stand on
            // the right.
            Assert.Equal((ChatLine.Signed("Mabel", stranger.Id), markup, Anchor.TopLeft), (theirs.Nickname.Text, theirs.Message.Text, theirs.HorizontalLayoutGroup.Alignment));
            Assert.False(theirs.Message.RichText);

            Player.Click("ChatInputField");
            Player.Type("Only on weekdays.");
            // On the hub this name opened the chat; here the click sends the line, which empties
            // the field.
            Player.Click("ChatButton");
            Assert.Equal("", screen.ChatInputField.Text);
            UntilChat(() => stranger.Heard.Any(line => line.Text == "Only on weekdays."));
            // The player's own line also has to come into the list, separately from its arrival at
            // the stranger. The count is checked first because indexing from the end of an empty
            // list would throw.
            UntilChat(() => screen.ChatList.Items.Count > 0 && ((ChatScreenItem)screen.ChatList.Items[^1]).Message.Text == "Only on weekdays.");
            var mine = (ChatScreenItem)screen.ChatList.Items[^1];
            Assert.Equal((ChatLine.Signed(Record.ProfileName!, BackendManager.Instance.BackendPlayerId), Anchor.TopRight), (mine.Nickname.Text, mine.HorizontalLayoutGroup.Alignment));

            // The longest line the field takes wraps at the size of every other line, whole, in a bubble that grows.
            foreach (var longest in new[] { string.Join(" ", Enumerable.Repeat("Is the patient meant to be that colour?", 13))[..500], new string('A', 500) })
            {
                // Both lines are 500 characters long: the sentence repeated 13 times makes 519
                // with its spaces and is cut, and the row of A has no space to wrap at, so it must
                // break inside the word.
                Finish(() => stranger.SayAsync(longest));
                UntilChat(() => screen.ChatList.Items.Count > 0 && ((ChatScreenItem)screen.ChatList.Items[^1]).Message.Text == longest);
                Player.Wait(0.2f);
                var text = ((ChatScreenItem)screen.ChatList.Items[^1]).Message;
                // The player's short line serves as the measure, so shrinking the font to make a
                // long line fit would fail here.
                Assert.Equal(mine.Message.ShownFontSize, text.ShownFontSize);
                Assert.False(text.IsOverflowing || text.IsTruncated, string.Join(" | ", text.Lines));
                Assert.True(text.Lines.Count() > 3, $"{text.Lines.Count()} lines");
            }

            // Nothing is sent for an empty field.
            var lines = ChatManager.Instance.AllMessages.Count;
            // The field has been empty since the player's line was sent. The second that follows
            // gives a line sent by mistake time to come back.
            Player.Click("ChatButton");
            Player.Wait(1);
            Assert.Equal(lines, ChatManager.Instance.AllMessages.Count);
        }
        finally
        {
            Finish(() => stranger.DisposeAsync().AsTask());
        }
    }

    // A line the bar keeps whole, one it cuts to 47 characters and "...", and one far longer; in two alphabets and in
    // the wide characters of Chinese, which the bar cut short of its 47.
    [Theory]
    [InlineData("Is the patient meant to be that colour? ")]
    [InlineData("Пациент должен быть такого цвета? ")]
    [InlineData("病人的脸色本来就该是这样吗？")]
    public void The_hub_bar_shows_what_it_keeps_of_a_line_whole_after_a_short_one(string words)
    {
        StartSocial(10);
        UntilChat(() => ChatManager.Instance.ChatClient?.State == ChatState.Connected);
        var stranger = Finish(() => ChatStranger.EnterAsync(Server.Address, "Mabel"));
        try
        {
            // The lengths lie on both sides of the cut, with a very short and a very long line
            // besides.
            foreach (var (length, index) in new[] { 10, 47, 48, 50, 51, 500 }.Select((length, index) => (length, index)))
            {
                // Forty repeats are enough for all three texts: the shortest has 14 characters and
                // gives 560, more than the 500 needed.
                var line = string.Concat(Enumerable.Repeat(words, 40))[..length];
                // The number makes each short line different, so the wait for it cannot be met by
                // the one from an earlier round.
                foreach (var said in new[] { $"Ok {index}.", line })
                {
                    Finish(() => stranger.SayAsync(said));
                    UntilChat(() => ChatManager.Instance.AllMessages.Count > 0 && ChatManager.Instance.AllMessages[^1].Message == said);
                }

                Player.Wait(0.2f);
                var bar = Player.Find("ChatButton/ChatText").Get<Label>()!;
                // Wrapping may drop or move spaces at the line ends, so both sides are compared
                // without them.
                var shown = string.Concat(bar.Lines).Replace(" ", "", StringComparison.Ordinal);
                var kept = ChatLines.Cut(line).Replace(" ", "", StringComparison.Ordinal);
                // A cut line is 50 long, its 47 characters and three dots; a line that is not cut
                // keeps its own length.
                Assert.Equal(length > ChatLines.MaxMessageLenght ? 50 : length, ChatLines.Cut(line).Length);
                Assert.False(bar.IsTruncated || bar.IsOverflowing, $"{length}: {string.Join(" | ", bar.Lines)}");
                // The newest line must close the bar complete, with the short one still in view.
                Assert.EndsWith(kept, shown, StringComparison.Ordinal);
                Assert.Contains($"Ok{index}.", shown, StringComparison.Ordinal);
            }

            // Two long lines together, the most the bar holds: both keep their 47 characters.
            var longest = string.Concat(Enumerable.Repeat(words, 40))[..60];
            // Leaving out the first character makes the second line differ from the first, so its
            // wait is not met by the line already there. At 60 and 59 characters, both are cut.
            foreach (var said in new[] { longest, longest[1..] })
            {
                Finish(() => stranger.SayAsync(said));
                UntilChat(() => ChatManager.Instance.AllMessages.Count > 0 && ChatManager.Instance.AllMessages[^1].Message == said);
            }

            Player.Wait(0.2f);
            var both = Player.Find("ChatButton/ChatText").Get<Label>()!;
            Assert.False(both.IsTruncated || both.IsOverflowing, string.Join(" | ", both.Lines));
        }
        finally
        {
            Finish(() => stranger.DisposeAsync().AsTask());
        }
    }

    /// <summary>
    /// The condition's source text is caught here and passed on by hand; HeldClock would otherwise
    /// name every failed wait just "condition".
    /// </summary>
    private void UntilChat(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        HeldClock.Until(Host, Player, condition, what);
}
