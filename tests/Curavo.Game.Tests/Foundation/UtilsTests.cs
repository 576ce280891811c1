/*
 * Exercises the Utils helpers on a canvas in a stepped host: delayed calls, scrolling to an item,
 * lifting nodes above others and putting them back, and countdown labels. The constructor points
 * the static DeviceClock at the host's clock, so countdowns follow the stepped time and not the
 * machine's. Dispose undoes that and clears the server's offset, because both are static and would
 * otherwise carry over into other tests. The lifting helpers work in pairs: the records returned
 * by SetGameObjectOver are what SetGameObjectOverBack needs to restore the nodes.
 */
namespace Curavo.Game.Tests.Foundation;

public sealed class UtilsTests : IDisposable
{
    private readonly SteppedHost host = new();
    private readonly Node screen = Scenes.Active.Add(new Node("Screen").With(new Canvas()));

    public UtilsTests() => DeviceClock.Source = host.Clock;

    public void Dispose()
    {
        DeviceClock.Source = TimeProvider.System;
        ServerClock.ServerUTCDiff = TimeSpan.Zero;
        host.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_delayed_call_runs_in_a_pause_but_not_for_a_hidden_host(bool shown)
    {
        var called = false;
        // With a scale of 0 game time stands still, so the delay has to be counted in unscaled
        // time to end within the second that is run below.
        Time.Scale = 0;
        Utils.DelayedCallWaitFrame(0.1f, () => called = true, screen.Require<Canvas>());

        // The canvas is hidden after the call was scheduled, so its state has to be looked at
        // while the delay runs or when it ends.
        screen.Active = shown;
        host.Run(1);

        Assert.Equal(shown, called);
    }

    [Theory]
    [InlineData(20, FitType.Top, 150)]
    [InlineData(20, FitType.Center, 0)]
    [InlineData(20, FitType.Bottom, -150)]
    [InlineData(3, FitType.Bottom, -50)]
    public void A_list_scrolls_to_its_middle_item_unless_all_of_it_fits(int count, FitType fit, float expectedY)
    {
        // Twenty items make 2000 units of content in a view of 400. An item of 100 at the top edge
        // has its centre at 200 - 50 = 150, and at the bottom edge at -150.
        var items = Enumerable.Range(0, count).Select(_ => new Node("Item").Sized(100, 100)).ToList();
        var content = new Node("Items").WithChildren(items).With(new ColumnLayout());
        screen.AddChild(ScrollView.Create("List", content, Axis.Vertical, out _).Sized(100, 400));
        // With three items this picks the last one. All 300 units fit, so nothing scrolls and its
        // centre stays at 200 - 250 = -50.
        var item = items[Math.Min(10, count - 1)];

        Utils.SetPositionToItemInScrollRect(item, 0, fit);
        host.Step();

        Assert.Equal(expectedY, item.CanvasRect.Center.Y, 0.1f);
    }

    [Fact]
    public void Moved_nodes_keep_their_room_follow_it_and_return_in_order()
    {
        var row = screen.AddChild(new Node("Row").Sized(300, 100).With(new RowLayout()));
        var items = "abc".Select(name => row.AddChild(new Node($"{name}").Sized(100, 100))).ToList();
        var overlay = screen.AddChild(new Node("Overlay").Stretched());
        host.Step();

        // The nodes are handed over in reverse order, so putting them back in the order of the
        // records alone would not obviously restore the row.
        var records = Utils.SetGameObjectOver([items[1], items[0]], overlay, moveObject: true, "", 0);
        row.AnchoredPosition = new Vector2(0, 200);
        host.Step(3);
        // Three items of 100 in a row of 300 have their centres at -100, 0 and 100. The unmoved
        // third item keeps its place only if the row still holds room for the two that left.
        Assert.Equal([-100, 0, 100], items.Select(item => MathF.Round(item.CanvasRect.Center.X)));
        Assert.Equal(200, items[0].CanvasRect.Center.Y, 0.1f);

        Utils.SetGameObjectOverBack(records);
        // The whole list of children is compared, so anything that held the room must be gone as
        // well.
        Assert.Equal(items, row.Children);
    }

    [Fact]
    public void Nodes_sorted_above_an_overlay_take_orders_in_turn_and_get_back_what_they_had()
    {
        var nodes = "abc".Select(name => screen.AddChild(new Node($"{name}"))).ToList();
        // The middle node already has a canvas of its own, so it must get its old values back,
        // while the canvases added to the other two must be removed.
        var own = nodes[1].Add(new Canvas { SortingLayer = "World", Order = 5 });

        // With no overlay and no move, only the sorting changes; orders count up from 100 in the
        // order of the list.
        var records = Utils.SetGameObjectOver(nodes, null, moveObject: false, "Tutorial", 100);
        Assert.Equal(
            [("Tutorial", 100, true), ("Tutorial", 101, true), ("Tutorial", 102, true)],
            nodes.Select(node => node.Get<Canvas>()!).Select(canvas => (canvas.SortingLayer, canvas.Order, canvas.OverrideSorting)));

        Utils.SetGameObjectOverBack(records);
        Assert.Equal([false, true, false], nodes.Select(node => node.Get<Canvas>() is not null));
        Assert.Equal(("World", 5, false), (own.SortingLayer, own.Order, own.OverrideSorting));
    }

    [Theory]
    [InlineData(3, "0m 3s, 0m 2s, 0m 1s, 0m 0s")]
    [InlineData(0, "")]
    public void A_text_timer_shows_the_time_left_and_finishes_when_it_is_up(int seconds, string texts)
    {
        var label = screen.AddChild(new Node("Countdown")).Add(new Label());
        var written = new List<string>();
        double? finishedAt = null;
        label.Run(Utils.CreateTextTimer(TimeSpan.FromSeconds(seconds), label, "", "", "{0}m {1}s", true, false, () => finishedAt = Time.Now));

        // At 30 frames a second, 150 frames are five seconds, enough for the longest case while
        // still ending if the timer never finishes. The text is read before each step, so the last
        // one written before the finish is caught too.
        for (var frame = 0; frame < 150 && finishedAt is null; frame++)
        {
            if (label.Text.Length > 0 && (written.Count == 0 || written[^1] != label.Text))
                written.Add(label.Text);
            host.Step();
        }

        Assert.Equal(texts, string.Join(", ", written));
        // The tolerance is a little more than one frame of 1/30 second.
        Assert.Equal(seconds, finishedAt!.Value, 0.05);
    }

    [Fact]
    public void Countdowns_to_one_end_read_the_same_as_the_server_clock_after_an_hour_and_a_minimised_window()
    {
        // An offset other than zero makes a countdown that reads the device's clock in place of
        // the server's stand out.
        ServerClock.ServerUTCDiff = TimeSpan.FromMinutes(7);
        var start = ServerClock.UtcNow;
        var end = start + TimeSpan.FromHours(20);
        var early = StartCountdown("Hub");
        // The odd 0.3 second starts the second countdown at another point within a second, so the
        // two labels agree only if neither counts from its own start in whole seconds.
        host.Run(12.3f);
        var late = StartCountdown("Popup");

        void Expect(string when)
        {
            // The expected text is worked out afresh from the server's clock at each check, so
            // drift in either label shows even if both drift alike.
            var left = StringUtils.GetDateFormatted(end - ServerClock.UtcNow, "", "{0}h {1}m {2}s", "", true, true, false);
            Assert.True((early.Text, late.Text) == (left, left), $"{when}: {early.Text} and {late.Text}, where {left} is left");
        }

        for (var frame = 0; frame < 30 * 3600; frame++)
        {
            host.Step();
            // Every thirtieth frame completes a second, which gives 3600 checks in the hour.
            if (frame % 30 == 29)
                Expect($"after {ServerClock.UtcNow - start}");
        }

        GameWindow.Minimise();
        // Ten minutes pass in all, the last second of them with the window restored so that the
        // labels can catch up before they are checked.
        host.Run(599);
        GameWindow.Restore();
        host.Run(1);
        Expect("after a minimised window");

        Label StartCountdown(string name)
        {
            var label = screen.AddChild(new Node(name)).Add(new Label());
            label.Run(Utils.CreateTextTimer(end - ServerClock.UtcNow, label, "", "{0}h {1}m {2}s", "", true, true));
            return label;
        }
    }
}
