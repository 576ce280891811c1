/*
 * Plays ticker messages through the message manager and checks where they stand, when they come
 * and when they go. Each test queues messages with Add, lets time run through Player, and then
 * reads the message's panel. MessagePanel can still be null right after Add, so a test that needs
 * it early waits for it first.
 */
namespace Curavo.Game.Tests.Messages;

public sealed class TickerTests : MessageFixture
{
    [Fact]
    public void Tickers_of_a_group_keep_their_gap_stack_and_leave()
    {
        // A height of 50 and a padding of 10 put the tickers 60 apart, so the three lie at 0, -60
        // and -120.
        var style = new MessageStyle("News", MessageType.Ticker) { MaxPanel = 3, ShowTime = 3, PaddingHeightBetweenTicker = 10 };
        Manager.AddStyles(new MessageTemplate(style, () => new Node("News").Sized(300, 50).Add(new MessagePanel())));
        // ToList adds the three messages once; a lazy Select would add new ones each time the
        // sequence is read below.
        var tickers = Enumerable.Range(0, 3).Select(_ => Add(new Message { StyleName = "News" })).ToList();

        Player.Wait(2.5f);
        Assert.Equal([0, -60, -120], tickers.Select(ticker => ticker.MessagePanel!.Node.AnchoredPosition.Y));
        Assert.InRange(tickers[1].AppearTime - tickers[0].AppearTime, 0.5, 0.7);

        Player.Wait(4);
        Assert.All(tickers, ticker => Assert.True(ticker.MessagePanel!.IsDestroyed));
    }

    [Fact]
    public void The_gap_counts_from_when_the_last_ticker_of_the_style_has_gone()
    {
        var style = new MessageStyle("News", MessageType.Ticker) { ShowTime = 0.2f, TimeBetweenMessage = 0.5f };
        Manager.AddStyles(new MessageTemplate(style, () => new Node("News").Sized(300, 50).Add(new MessagePanel())));
        var first = Add(new Message { StyleName = "News" });
        Player.WaitUntil(() => first.MessagePanel is not null);
        Assert.InRange(first.AppearTime, 0, 0.15);
        double gone = 0;
        first.MessagePanel!.OnClose += () => gone = Time.UnscaledNow;
        Player.WaitUntil(() => gone > 0);

        // The second ticker is queued 0.3 s into the gap of 0.5 s, so about 0.2 s remain. A gap
        // counted from its own queuing would end 0.8 s after the first has gone and miss the
        // range.
        Player.Wait(0.3f);
        var second = Add(new Message { StyleName = "News" });
        Player.WaitUntil(() => second.MessagePanel is not null);

        Assert.InRange(second.AppearTime - gone, 0.5, 0.65);
    }

    [Fact]
    public void A_popup_holds_the_tickers_except_those_that_never_pause()
    {
        var held = Add(new Message { StyleName = MessageStyles.Ticker });
        Add(new Message { StyleName = MessageStyles.EventTicker, TweenId = Message.UnpausedTweenId });
        Player.Wait(1);
        Assert.True(Player.CanClick(ButtonAt(Anchor.Top).Node));
        var popup = Add(Popup("Wait"));
        Add(new SymptomMessage());

        Player.Wait(10);
        // By now the unpaused ticker has run out, the held one still stands beside the popup, and
        // the symptom message has not become current.
        Assert.Equal([held, popup], Manager.CurrentMessages);

        Player.Click("Close");
        Player.WaitUntil(() => Player.Sees("SymptomTicker"));
        Player.WaitUntil(() => Manager.CurrentMessages.Count == 0);
    }

    [Fact]
    public void An_event_tickers_lines_slide_out_from_behind_their_own_lengths_and_both_come_to_rest_at_the_title()
    {
        var ticker = Add(new Message { StyleName = MessageStyles.EventTicker, Title = "A much longer title than the line", Description = "Short" });
        Player.WaitUntil(() => ticker.MessagePanel is not null);
        var (title, line) = (ticker.MessagePanel!.Title!, ticker.MessagePanel.Description!);
        var starts = (title.Node.AnchoredPosition.X, line.Node.AnchoredPosition.X);

        Player.Wait(0.6f);
        var rest = title.Node.AnchoredPosition.X;
        Assert.Equal(rest, line.Node.AnchoredPosition.X);
        Assert.Equal((rest - title.PreferredWidth - 20, rest - line.PreferredWidth - 20), starts);
    }

    [Fact]
    public void A_progress_ticker_stays_until_it_is_told_to_close_however_often_that_is()
    {
        var closings = 0;
        Manager.OnTickerClose += (_, _) => closings++;
        var ticker = Add(new MessageProgress { StyleName = MessageStyles.ProgressTicker });
        Player.Wait(10);
        Assert.Contains(ticker, Manager.CurrentMessages);

        // Close now runs on every update, yet the closing may be reported only once.
        ticker.MessagePanel!.OnUpdate += ticker.MessagePanel.Close;
        Player.Wait(1);

        Assert.Equal(1, closings);
    }
}
