/*
 * Checks the chat overlay through a room placed on a test screen: sending and its rate limit,
 * emoji editing, focus and fading, and how lines from the other player are shown. The constructor
 * loads the English texts, creates the room and initialises it, so the tests start with an enabled
 * room for the player Ana. Own lines go in by typing or through Submit, while the other player's
 * lines come in as records, directly or over a loopback socket. Results are read from the room's
 * lines, text and input after the screen has run for a moment.
 */
using System.Xml;
using Curavo.Game.Chat.Multiplayer;
using Curavo.Game.Chat.Room;

namespace Curavo.Game.Tests.Chat;

public sealed class ChatRoomTests : ScreenFixture
{
    private const string Star = "<sprite=\"Emoji\" name=\"Star\">";

    private readonly ChatRoom room;

    public ChatRoomTests()
    {
        ResourceFile.LoadStartLanguage(new GameSettings(), SystemLanguage.English);
        Screen.WithChildren(ChatRoom.Create().Box(100, 500, ChatRoom.Width, ChatRoom.Height));
        room = Screen.Find("ChatRoom")!.Require<ChatRoom>();
        room.Init("Ana", "#17E2FF", new GenericMainThreadDispatcher(), enable: true);
        room.HideWhenOutOfFocus = true;
        Player.Wait(0.1f);
    }

    [Fact]
    public void Only_three_lines_may_come_within_eight_seconds_and_the_refusal_says_how_long_to_wait()
    {
        Submit("one");
        Submit("two");
        Submit("three");
        // Moving the sent times back stands in for waiting: the three lines are now about 3, 2.5
        // and 0 seconds old, all still inside the eight-second window, so the fourth is refused.
        room.Lines[0].TimeSent -= TimeSpan.FromSeconds(3);
        room.Lines[1].TimeSent -= TimeSpan.FromSeconds(2.5);
        Submit("four");

        Assert.Equal(["one", "two", "three"], room.Lines.Select(line => line.Text));
        Assert.Contains("wait 6 s", room.ChatRoomText.Text, StringComparison.Ordinal);
        // The refused text stays in the input, so the player can send it again.
        Assert.Equal("four", room.ChatRoomInput.Text);

        foreach (var line in room.Lines)
        {
            // More than 70 seconds old, the three lines no longer count against the limit.
            line.TimeSent -= TimeSpan.FromSeconds(70);
        }

        Submit("four");
        Assert.Equal("four", room.Lines[^1].Text);
    }

    [Fact]
    public void Enter_sends_the_typed_line_and_Escape_puts_the_chat_away()
    {
        room.SetFocus();
        Player.Type("ChatRoomInput", "gl hf");
        Player.Press(Key.Enter);
        Player.Wait(0.1f);

        Assert.Equal(["gl hf"], room.Lines.Select(line => line.Text));
        Assert.Equal(("", false), (room.ChatRoomInput.Text, room.IsFocus));

        // Escape while typing, the pointer still on the input, puts the chat away all the same.
        room.SetFocus();
        Player.Type("ChatRoomInput", "never mind");
        Player.Press(Key.Escape);
        Player.Wait(0.3f);
        Assert.Equal((false, false, ""), (room.IsFocus, room.ChatRoomInput.Interactable, room.ChatRoomInput.Text));
    }

    [Fact]
    public void A_typed_shortcut_becomes_its_emoji_and_a_picked_one_replaces_the_selection()
    {
        Submit("well played :gg");
        Assert.EndsWith("well played <sprite=\"Emoji\" name=\"Trophy\"><br>", room.ChatRoomText.Text, StringComparison.Ordinal);

        room.SetFocus();
        Player.Type("ChatRoomInput", "abcdef");
        // This selects "bcd", which the picked emoji replaces. The caret then stands at 2, after
        // the "a" and the emoji, as the whole emoji mark counts as one position.
        room.ChatRoomInput.Select(1, 4);
        Player.Wait(0.1f);
        Player.Click("EmojiButton");
        Player.Click("Star");

        Assert.Equal("a" + Star + "ef", room.ChatRoomInput.Text);
        Assert.Equal(2, room.ChatRoomInput.Caret);
    }

    [Theory]
    [InlineData(1, "hi  x")]
    [InlineData(2, "hi  x")]
    [InlineData(10, "hi <sprite=\"Emoji\" nme=\"Star\"> x")]
    public void Deleting_part_of_an_emojis_end_mark_takes_the_whole_emoji_and_nothing_else(int fromEnd, string left)
    {
        var whole = "hi " + Star + " x";
        // The whole text goes in first, so that the next assignment, one character shorter, counts
        // as a deletion from it.
        room.ChatRoomInput.Text = whole;
        // The cut is counted back from the end of the emoji mark: 1 removes the closing bracket
        // and 2 the quote before it. The value 10 works as a switch that moves the cut to the "a"
        // of "name"; that leaves the end mark whole, so the rest of the text must stay.
        var cut = whole.IndexOf("\">", StringComparison.Ordinal) + 2 - fromEnd;
        if (fromEnd == 10)
        {
            cut = whole.IndexOf("name", StringComparison.Ordinal) + 1;
        }

        room.ChatRoomInput.Text = whole.Remove(cut, 1);

        Assert.Equal(left, room.ChatRoomInput.Text);
    }

    [Fact]
    public void Out_of_focus_the_input_hides_and_a_new_line_stays_bright_before_dimming()
    {
        room.SetFocus();
        Player.Wait(0.5f);
        Assert.True(room.IsFocus);
        Player.ClickAt(new Vector2(1800, 100));
        Player.Wait(0.5f);

        Assert.False(room.IsFocus);
        Assert.False(room.ChatRoomInput.Interactable);
        Assert.Equal((0f, 0.75f), (room.ChatBack.Alpha, room.ChatRoomText.Alpha));

        // The new line is still at full brightness after 2.5 seconds and has settled at 0.75 after
        // 4.1 seconds.
        var line = room.AddText("Bo", "#FF4500FF", "late");
        Player.Wait(2.5f);
        Assert.Equal((1f, true), (line.CurrentAlpha, line.IsInTransition));
        Player.Wait(1.6f);
        Assert.Equal((0.75f, false), (line.CurrentAlpha, line.IsInTransition));
    }

    [Fact]
    public void A_line_from_the_other_player_shows_its_markup_literally_but_its_emoji_as_pictures()
    {
        var line = new ChatRoomString("<b>Bo", "red><size=300", -5, "<size=200>big</size> " + Star);

        room.AddChat(Assert.IsType<ChatRoomString>(MultiplayerSocketEvent.Deserialize(line.ToByteArray())));

        var shown = room.ChatRoomText.Text;
        // The sent colour is no valid colour value, so white takes its place. Opening brackets in
        // the name and the text are replaced so that they show as characters, while the star's
        // mark is kept as it stands.
        Assert.Contains("<color=#FFFFFF><lt>b>Bo: </color><lt>size=200>big<lt>/size> " + Star + "<br>", shown, StringComparison.Ordinal);
        Assert.DoesNotContain(room.Lines, own => own.Username == "<b>Bo");
    }

    [Fact]
    public void Only_chat_data_from_the_other_player_becomes_a_line()
    {
        using var server = new LoopbackSocketServer();
        var client = MultiplayerSocketClient.Instance;
        client.Connect("1", "127.0.0.1", server.Port);
        server.Accept();
        try
        {
            var other = new ChatRoomString("Bo", "#FF4500FF", -5, "not chat") { DataType = 7 };
            var chat = new ChatRoomString("Bo", "#FF4500FF", -5, "hello");
            // Both frames go out in one write with the unwanted one first, so once "hello" is
            // shown the other has already been dealt with, and its absence means something.
            server.Send([.. other.ToByteArray(), .. "{EOF}"u8.ToArray(), .. chat.ToByteArray(), .. "{EOF}"u8.ToArray()]);

            Assert.True(Eventually.Holds(() =>
            {
                // Each poll also runs the screen a little, so that the room can take in what the
                // socket received.
                Player.Wait(0.05f);
                return room.ChatRoomText.Text.Contains("hello", StringComparison.Ordinal);
            }));
            Assert.DoesNotContain("not chat", room.ChatRoomText.Text, StringComparison.Ordinal);
        }
        finally
        {
            // The client is a shared instance, so it is disconnected even when an assertion fails;
            // otherwise the connection would last into other tests.
            client.Disconnect(dispatchEvent: false);
        }
    }

    [Fact]
    public void A_second_overlay_leaves_the_first_in_charge()
    {
        Screen.WithChildren(ChatRoom.Create());
        Player.Wait(0.1f);

        Assert.Same(room, ChatRoom.Instance);
        // A destroyed room may still be listed among the children, so such rooms are left out of
        // the count.
        Assert.Single(Screen.Children, child => child.Name == "ChatRoom" && !child.IsDestroyed);
    }

    [Fact]
    public void An_empty_shortcut_replaces_nothing()
    {
        var table = new Emojis { EmojiXml = new XmlDocument() };
        // The two spaces between the shortcuts yield an empty one in the parsed list. ParseText
        // has to pass over it, as an empty search text has nothing to match.
        table.EmojiXml.LoadXml("<emojis><set name=\"a\"><emoji name=\"Star\" id=\"Star\" shortcuts=\"*  :star\"/></set></emojis>");
        table.ParseXml();

        Assert.Equal(["*", "", ":star"], table.AllEmojis.Single().Shortcuts);
        Assert.Equal($"a {Star} b {Star}", table.ParseText("a * b :star"));
    }

    /// <summary>
    /// Calls the submit handler directly with the input's own text instead of pressing Enter, then
    /// runs the screen briefly so that the result can be read at once.
    /// </summary>
    private void Submit(string text)
    {
        room.ChatRoomInput.Text = text;
        room.ChatTextInputSubmit(room.ChatRoomInput.Text);
        Player.Wait(0.1f);
    }
}
