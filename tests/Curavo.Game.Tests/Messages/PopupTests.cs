/*
 * Exercises the message manager through its queue, popups, tooltips and tickers: who shows first,
 * what a close reports, how fades end and what waits meanwhile. A test builds a message, hands it
 * to the shared manager with Add, lets the game run and then reads the manager's current messages
 * or the message's own panel. A message with ImmediateDispatch has its panel as soon as Add
 * returns, whereas the others must wait for the game to run and for their turn. Closing starts a
 * fade, so checks on destroyed nodes come after a wait.
 */
namespace Curavo.Game.Tests.Messages;

public sealed class PopupTests : MessageFixture
{
    [Fact]
    public void Popups_take_turns_report_their_buttons_and_block_the_screen()
    {
        var behind = ButtonAt(Anchor.TopLeft);
        var answers = new List<string>();
        Manager.OnMessageClose += (message, text) => answers.Add($"{message.Title}:{text}");
        Add(Popup("First", "Yes", "No"));
        Add(Popup("Second"));
        // The flag is set after Add but before the game has run, which is early enough for the
        // last popup added to be the first shown.
        Add(Popup("Urgent")).PassInFront = true;

        Player.Click("Close");
        Player.Wait(1);
        Assert.False(Player.CanClick(behind.Node));
        Player.Click("Button1");
        Player.Wait(1);
        Player.Press(Key.Escape);

        // A button reports its caption, and numbering starts at 0, so Button1 is "No". The close
        // button and Escape both report an empty text.
        Assert.Equal(["Urgent:", "First:No", "Second:"], answers);
        Player.Click(behind.Node);
    }

    [Fact]
    public void A_refill_replaces_the_buttons_and_a_click_is_reported_once()
    {
        var answers = new List<string?>();
        var popup = Add(Popup("Question", "Yes", "No"));
        // With automatic closing off the popup survives its first button, so the same popup can
        // report both "Buy" and the close.
        popup.AutoCloseOnButtonClick = false;
        popup.OnButtonClicked = (_, text) => answers.Add(text);
        Player.Wait(1);

        popup.AllButtons = ["Buy", "Leave"];
        // Updating twice would show up a refill that left old buttons in the row or hooked a
        // handler on again: the row must hold two buttons, and "Buy" must be reported once.
        Manager.UpdateMessage(popup);
        Manager.UpdateMessage(popup);
        Player.Click("Button0");
        Player.Click("Close");

        Assert.Equal(["Buy", ""], answers);
        Assert.Equal(2, popup.MessagePanel!.ButtonRow!.Children.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Shown_again_while_fading_it_keeps_its_content_and_can_be_closed(bool keepsContent)
    {
        var content = new Node("Window").Sized(300, 200);
        var popup = Popup("Again");
        (popup.MessageContent, popup.DontDestroyContentOnDismiss, popup.ImmediateDispatch) = (content, keepsContent, true);
        Add(popup);
        // No time passes between closing and adding again, so the popup is still on its way out.
        // The new showing must call off that fade, or it would take the content with it.
        Manager.CloseMessage(popup);
        Add(popup);
        Player.Wait(1);
        Assert.True(content.IsActiveInTree);
        Assert.True(popup.MessagePanel!.Node.Find("Card")!.CanvasRect.Contains(content.CanvasRect));

        // The second round ends in a close, so this time the fade runs out. The content is then
        // destroyed unless DontDestroyContentOnDismiss was set.
        Manager.CloseMessage(popup);
        Add(popup);
        Manager.CloseCurrentMessages();
        Player.Wait(1);

        Assert.False(Player.Sees("Card"));
        Assert.Equal(!keepsContent, content.IsDestroyed);
    }

    /// <summary>
    /// The last value lists the visible parts: T for title, D for description, B for the button row
    /// and C for the close button. A null body or empty title hides its own part. With ShowInside
    /// false only the close button is left, though the title's text is still filled in.
    /// </summary>
    [Theory]
    [InlineData("%Sample.Title%", null, true, true, "Two\nlines", "TBC")]
    [InlineData("", "Body", true, false, "", "DB")]
    [InlineData("Title", "Body", false, true, "Title", "C")]
    public void A_popup_shows_the_parts_it_is_given_and_a_text_key_in_its_own_language(
        string title, string? body, bool inside, bool close, string shownTitle, string shown)
    {
        var texts = ResourceManager.Content;
        // The stored key is in small letters while the title asks for "Sample.Title", so the
        // lookup must bridge the case. The stored text holds a backslash and an n, which must come
        // out as a real line break.
        ResourceManager.Content = new() { ["sample.title"] = "Two\\nlines" };
        try
        {
            var popup = Popup(title, "Yes");
            (popup.Description, popup.ShowInside, popup.ShowClose, popup.ImmediateDispatch) = (body, inside, close, true);
            var panel = Add(popup).MessagePanel!;

            Assert.Equal(shownTitle, panel.Title!.Text);
            var parts = new (string Mark, Node Node)[]
            {
                ("T", panel.Title.Node), ("D", panel.Description!.Node), ("B", panel.ButtonRow!), ("C", panel.CloseButton!.Node),
            };
            Assert.Equal(shown, string.Concat(parts.Where(part => part.Node.IsActiveInTree).Select(part => part.Mark)));
        }
        finally
        {
            ResourceManager.Content = texts;
        }
    }

    [Fact]
    public void Without_an_icon_a_popup_closes_up_its_room_and_an_object_given_for_the_icon_leaves_with_it()
    {
        var style = new MessageStyle("Plain", MessageType.Popup);
        Manager.AddStyles(new MessageTemplate(style, Plain));
        var plain = Add(new Message { StyleName = "Plain", ImmediateDispatch = true });
        var own = new Node("Own");
        var dressed = Add(new Message { StyleName = "Plain", ImmediateDispatch = true, IconGameObject = own });

        var emptied = plain.MessagePanel!.Node;
        Assert.False(emptied.Child("Picture")!.Active);
        // The layout's own top padding of 10 plus the 30 of TopPaddingNoIcon makes 40.
        Assert.Equal(40, emptied.Require<ColumnLayout>().Padding.Top);
        // The given object is hung beside the icon, under the icon's parent, and belongs to the
        // message from then on: closing destroys it.
        Assert.Same(dressed.MessagePanel!.Node.Child("Picture"), own.Parent);
        Manager.CloseMessage(dressed);
        Player.Wait(1);

        Assert.True(own.IsDestroyed);

        static MessagePanel Plain()
        {
            var picture = new Node("Picture", new Node("Icon").With(new Image()));
            var icon = picture.Child("Icon")!.Require<Image>();
            var panel = new MessagePanel { Icon = icon, HideIfNoIcon = [picture], TopPaddingNoIcon = 30 };
            return new Node("Plain", picture).With(new ColumnLayout { Padding = new Borders(10, 10) }).Add(panel);
        }
    }

    [Fact]
    public void An_older_popup_waits_under_a_newer_popup_but_not_under_a_tooltip()
    {
        var under = Manager.UnderContainer = Screen.AddChild(new Node("Under").Stretched());
        var older = Add(Popup("Older", "Yes"));
        Player.Wait(1);
        Add(new MessageTooltip { Title = "Hint", ImmediateDispatch = true });
        // A tooltip is also dispatched at once, yet it must not push the popup into the under
        // container.
        Assert.NotSame(under, older.MessagePanel!.Node.Parent);

        var newer = Popup("Newer", "Yes");
        (newer.ImmediateDispatch, newer.LayerName) = (true, MessageLayer.Over);
        Add(newer);
        // The move is checked with no wait, so it has to happen within Add; the way back is
        // likewise checked straight after the click that closes the newer popup.
        Assert.Same(under, older.MessagePanel.Node.Parent);
        Player.Click(newer.AllButtonsObject[0].Node);

        Assert.NotSame(under, older.MessagePanel.Node.Parent);
        Player.Click(older.AllButtonsObject[0].Node);
        Assert.DoesNotContain(older, Manager.CurrentMessages);
    }

    [Fact]
    public void An_immediate_popup_opens_over_an_open_one_and_closing_it_lets_the_tickers_go_on()
    {
        var open = Add(Popup("Open"));
        Player.Wait(0.5f);
        var ticker = Add(new Message { StyleName = MessageStyles.Ticker });
        var urgent = Popup("Urgent");
        urgent.ImmediateDispatch = true;
        Add(urgent);
        Player.Wait(1);
        // The ticker was added before the urgent popup but had no time to start, and it is held
        // back while that popup is open. The ordinary popup alone does not hold it, as the last
        // assertion shows.
        Assert.Equal([open, urgent], Manager.CurrentMessages);

        Manager.CloseMessage(urgent);
        Player.Wait(0.5f);

        Assert.False(Manager.IsPaused);
        Assert.Equal([open, ticker], Manager.CurrentMessages);
    }

    [Fact]
    public void With_the_game_stopped_only_immediate_messages_show_and_they_still_fade_in()
    {
        var ticker = Add(new Message { StyleName = MessageStyles.Ticker });
        Player.WaitUntil(() => ticker.MessagePanel is not null);
        var stopped = ticker.MessagePanel!.Node.AnchoredPosition;
        // With time at a standstill the ticker stops moving and the queue stops handing out
        // messages. The urgent popup must still reach full opacity, so its fade cannot depend on
        // scaled time.
        Time.Scale = 0;
        var queued = Add(Popup("Queued"));
        var urgent = Popup("Urgent");
        urgent.ImmediateDispatch = true;
        Add(urgent);
        Player.Wait(1);

        Assert.Equal([ticker, urgent], Manager.CurrentMessages);
        Assert.Null(queued.MessagePanel);
        Assert.Equal(1, urgent.MessagePanel!.Node.Require<CanvasGroup>().Alpha);
        Assert.Equal(stopped, ticker.MessagePanel.Node.AnchoredPosition);
    }

    [Fact]
    public void Closing_all_takes_a_ticker_at_once_and_lets_the_popups_fade_before_the_canvas_goes_off()
    {
        var ticker = Add(new Message { StyleName = MessageStyles.Ticker });
        Player.WaitUntil(() => ticker.MessagePanel is not null);
        var popups = new[] { Popup("First"), Popup("Second") };
        foreach (var popup in popups)
        {
            popup.ImmediateDispatch = true;
            Add(popup);
        }

        Manager.CloseCurrentMessages();
        var canvas = Manager.Node.Require<Canvas>();
        // The list empties at once although the popups' panels are still fading. The canvas
        // therefore cannot be switched off on an empty list alone, or the fades would be cut
        // short.
        Assert.Empty(Manager.CurrentMessages);
        Assert.False(ticker.MessagePanel!.Node.Active);
        Assert.All(popups, popup => Assert.True(popup.MessagePanel!.Node.IsActiveInTree));
        Assert.True(canvas.Enabled);
        Player.Wait(1);

        Assert.All(popups, popup => Assert.True(popup.MessagePanel!.IsDestroyed));
        Assert.False(canvas.Enabled);
    }

    [Fact]
    public void Neither_an_unknown_style_nor_a_failing_listener_stops_the_queue()
    {
        Add(new Message { StyleName = "Nonsense" });
        Add(Popup("Faulty")).MessageAppear = (_, _) => throw new InvalidOperationException();
        Add(Popup("Sound"));
        Host.Run(1);
        // One error comes from the unknown style and one from the throwing listener. The faulty
        // popup is still shown and has to be closed before "Sound" gets its turn.
        Assert.Equal(2, Host.Errors.Count());
        Host.ClearLog();

        Player.Click("Close");

        Player.WaitUntil(() => Player.SeesText("Sound"));
    }
}
