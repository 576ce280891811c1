/*
 * Drives the engine with simulated pointer and key input and checks which handlers ran, and in
 * what order. The handlers append words to Events, and AssertEvents compares these with one
 * space-separated string and starts afresh, so consecutive checks in a test see only what is new.
 * Vector2.Zero is the middle of the screen, where nodes lie unless placed elsewhere, so buttons
 * added there overlap and the later one is in front. Most tests change one property of such a
 * stack and see where the click ends up.
 */
using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Interaction;
using Curavo.Engine.Testing;
using Curavo.Engine.Ui;

namespace Curavo.Engine.Tests.Ui;

public sealed class PointerTests : SteppedTest
{
    /// <summary>
    /// An empty expectation differs from "Bottom": the overlay still stops the pointer, but its
    /// button doesn't react, so nobody gets the click. Alpha 0 alone doesn't let a click through.
    /// </summary>
    public static TheoryData<string, string> Overlays => new()
    {
        { "plain", "Top" },
        { "transparent", "Top" },
        { "not blocking", "Bottom" },
        { "not interactable", "" },
        { "canvas without input", "Bottom" },
        { "canvas off", "Bottom" },
        { "sorted behind", "Bottom" },
        { "masked", "Bottom" },
        { "scaled away", "Bottom" },
    };

    [Theory]
    [MemberData(nameof(Overlays))]
    public void The_foremost_node_that_stops_the_pointer_takes_the_click(string overlay, string expected)
    {
        // Top comes later in the tree than Bottom, so it takes the click unless the component
        // added to its parent changes that.
        Screen.WithChildren(ButtonNode("Bottom"), new Node("Overlay", ButtonNode("Top")).As(out var node));
        node.LocalScale = overlay == "scaled away" ? Vector3.Zero : Vector3.One;
        node.Add<Component>(overlay switch
        {
            "transparent" => new CanvasGroup { Alpha = 0 },
            "not blocking" => new CanvasGroup { BlocksPointer = false },
            "not interactable" => new CanvasGroup { Interactable = false },
            "canvas without input" => new Canvas { TakesInput = false },
            "canvas off" => new Canvas { Enabled = false },
            "sorted behind" => new Canvas { OverrideSorting = true, Order = -1 },
            "masked" => new RectMask(),
            _ => new CanvasGroup(),
        });

        Player.ClickAt(Vector2.Zero);

        AssertEvents(expected);
    }

    // The nested canvas starts sorted at order 2, in front of a covering canvas at order 1.
    public static TheoryData<string, string> NestedCanvases => new()
    {
        { "sorted", "Nested" },
        { "not sorted", "Cover" },
        { "sorted level", "Cover" },
        { "later layer", "Nested" },
        { "unlisted layer", "Nested" },
        { "without input", "Cover" },
        { "parent canvas off", "Cover" },
        { "parent without input", "Nested" },
        { "parent lets the pointer through", "Nested" },
        { "parent not interactable", "" },
        { "parent hidden", "Cover" },
    };

    [Theory]
    [MemberData(nameof(NestedCanvases))]
    public void A_nested_canvas_takes_clicks_in_its_own_place_in_the_sorting(string nested, string expected)
    {
        // The order in this list ranks the layers, the later in front. "Elsewhere" is deliberately
        // not in it.
        Canvas.SortingLayers = [Canvas.DefaultSortingLayer, "Tutorial"];
        var holder = Screen.AddChild(new Node("Holder", ButtonNode("Nested")));
        var canvas = holder.Add(new Canvas { OverrideSorting = true, Order = 2 });
        Scenes.Active.Add(new Node("Cover", ButtonNode("Cover")).With(new Canvas { Order = 1 }));
        var parent = Screen.Require<Canvas>();
        switch (nested)
        {
            // Without its own sorting the nested canvas falls back to the place of the Screen
            // canvas, which lies behind Cover.
            case "not sorted":
                canvas.OverrideSorting = false;
                break;
            case "sorted level":
                canvas.Order = 1;
                break;
            case "later layer" or "unlisted layer":
                (canvas.SortingLayer, canvas.Order) = (nested == "later layer" ? "Tutorial" : "Elsewhere", -5);
                break;
            case "without input":
                canvas.TakesInput = false;
                break;
            case "parent canvas off":
                parent.Enabled = false;
                break;
            case "parent without input":
                parent.TakesInput = false;
                break;
            case "parent lets the pointer through":
                Screen.Add(new CanvasGroup { BlocksPointer = false });
                break;
            case "parent not interactable":
                Screen.Add(new CanvasGroup { Interactable = false });
                break;
            case "parent hidden":
                Screen.Active = false;
                break;
        }

        Player.ClickAt(Vector2.Zero);

        AssertEvents(expected);
    }

    [Fact]
    public void Group_alphas_multiply_down_the_tree_and_reach_into_nested_canvases()
    {
        Screen.Add(new CanvasGroup { Alpha = 0.5f });
        var inner = new AlphaProbe();
        var lifted = new AlphaProbe();
        // TakesPointer lets this probe be hit, so that the test can tell being drawn from being
        // touchable.
        var hidden = new AlphaProbe { TakesPointer = true };
        var faded = Screen.AddChild(new Node(
            "Faded",
            new Node("Inner").With(inner),
            new Node("Lifted").With(new Canvas { OverrideSorting = true, Order = 3 }).With(lifted),
            new Node("Gone").Sized(100, 100).With(new CanvasGroup { Alpha = 0 }).With(hidden)));
        faded.Add(new CanvasGroup { Alpha = 0.5f });

        GameLoop.Draw();

        // Both visible probes get 0.5 * 0.5 = 0.25, the lifted one in spite of its own canvas. The
        // probe under alpha 0 is never asked to draw and stays null, yet the hit test still finds
        // it.
        Assert.Equal((0.25f, 0.25f, null), (inner.DrawnAlpha, lifted.DrawnAlpha, hidden.DrawnAlpha));
        Assert.Same(hidden.Node, HitTest.At(Vector2.Zero));
    }

    [Fact]
    public void A_lifted_button_is_clicked_above_a_backdrop_while_its_own_canvas_is_locked()
    {
        var button = Screen.AddChild(ButtonNode("Play"));
        // From here on the button can't be clicked through its own canvas, and the backdrop at
        // order 500 covers it as well. The player refuses such a click with an exception that
        // names the covering node.
        Screen.Require<Canvas>().TakesInput = false;
        Screen.Add(new CanvasGroup { BlocksPointer = false });
        var backdrop = new Node("Backdrop").Stretched().With(new PointerArea());
        Scenes.Active.Add(new Node("Over", backdrop).With(new Canvas { Order = 500 }));
        Assert.Contains("Over/Backdrop", Assert.Throws<PlayException>(() => Player.Click("Play")).Message);

        // Order 201 is below the backdrop's 500, so it is the layer that brings the button to the
        // front. The new canvas also takes input itself, which the Screen canvas no longer does.
        var lift = button.Add(new Canvas { OverrideSorting = true, SortingLayer = "Tutorial", Order = 201 });
        Player.Click("Screen/Play");
        // Once the canvas is gone the button must be out of reach again.
        lift.DestroyNow();

        AssertEvents("Play");
        Assert.False(Player.CanClick("Play"));
    }

    [Fact]
    public void Gestures_bubble_and_a_click_reaches_every_handler_of_its_node_after_the_release()
    {
        // Icon has an area but no handler for presses, so a press on it has to bubble up to Card.
        var icon = new Node("Icon").Sized(50, 50).With(new PointerArea(), out var hover);
        var card = Screen.AddChild(ButtonNode("Card").WithChildren(icon));
        var area = card.Add(new PointerArea());
        hover.Entered += _ => Events.Add("enter");
        hover.Exited += _ => Events.Add("exit");
        area.Pressed += _ => Events.Add("down");
        area.Released += _ => Events.Add("up");
        area.Clicked += _ => Events.Add("second");
        // Switching the card off in the first click handler must not keep the click from the area
        // on the same node, hence "second" after "Card".
        card.Require<Button>().Clicked += () => card.Active = false;

        Player.Hold("Icon");
        // The pointer leaves before the release. The card that was pressed still hears "up", but
        // no click follows.
        Player.MoveTo(new Vector2(500, 0));
        Player.Release();
        AssertEvents("enter down exit up");

        Player.Click("Icon");
        AssertEvents("enter down up Card second");
    }

    [Fact]
    public void Clicks_and_keys_within_one_frame_are_all_delivered()
    {
        Screen.AddChild(ButtonNode("Fast")).Require<Button>().Shortcut = Key.Space;
        // Posted input is only queued. No frame runs until Player.Press, so three clicks and the
        // key arrive together and make four events.
        Input.PostPointerMove(GameWindow.PixelSize / 2);
        for (var i = 0; i < 3; i++)
        {
            Input.PostPointerDown();
            Input.PostPointerUp();
        }

        Player.Press(Key.Space);

        AssertEvents("Fast Fast Fast Fast");
    }

    // A window manager that replays a click hands the game the same press and release twice within one frame; a hand's
    // double click comes a few frames apart, once the first click has opened or closed something under the pointer.
    [Theory]
    [InlineData("popup closes", 0, 0, "Popup")]
    [InlineData("popup closes", 0.2f, 0, "Popup")]
    [InlineData("popup closes", 0.2f, 250, "Popup Under")]
    [InlineData("popup closes", 0.6f, 0, "Popup Under")]
    [InlineData("list opens", 0, 0, "Open")]
    [InlineData("list opens", 0.2f, 0, "Open")]
    [InlineData("list opens", 0.6f, 0, "Open Outside")]
    [InlineData("nothing changes", 0, 0, "Popup Popup")]
    [InlineData("nothing changes", 0.2f, 0, "Popup Popup")]
    public void A_second_quick_click_reaches_nothing_that_the_first_click_uncovered_or_opened(
        string first, float secondsApart, float movedBy, string expected)
    {
        // Under is 800 wide and reaches 400 to each side, so the extra click at 250 still hits it.
        Screen.AddChild(ButtonNode("Under").Sized(800, 100));
        var top = Screen.AddChild(ButtonNode("Popup"));
        var button = top.Require<Button>();
        if (first == "list opens")
        {
            // Removes the listener that records the button's name, so that the first click adds
            // only "Open".
            button.ClearListeners();
            button.Clicked += () =>
            {
                Events.Add("Open");
                Screen.AddChild(ButtonNode("Outside").Sized(2000, 2000));
            };
        }
        else if (first == "popup closes")
        {
            button.Clicked += () => top.Active = false;
        }

        // At 0.2 seconds the second click is dropped if the first changed what lies under the
        // pointer; at 0.6 it is delivered. If nothing changed, both count however close they are.
        Player.DoubleClickAt(Vector2.Zero, secondsApart);
        if (movedBy > 0)
        {
            // A click far enough away is a new intention, not a repeat, and so it reaches Under.
            Player.ClickAt(new Vector2(movedBy, 0));
        }

        AssertEvents(expected);
    }

    [Fact]
    public void A_shortcut_obeys_covers_and_locks_and_closes_one_thing_at_a_time()
    {
        // Both buttons share the key and the place. Close is added last and covers Back, so one
        // press closes Close alone.
        foreach (var name in new[] { "Back", "Close" })
        {
            var button = Screen.AddChild(ButtonNode(name)).Require<Button>();
            button.Shortcut = Key.Escape;
            button.Clicked += () => button.Node.Active = false;
        }

        // A lock belongs to the object that took it, and the same object has to release it.
        Input.Lock(this);
        Player.Press(Key.Escape);
        AssertEvents("");
        Input.Unlock(this);
        Player.Press(Key.Escape);
        AssertEvents("Close");

        // Back now lies uncovered at the middle and would take this click if the lock left the
        // pointer free.
        Input.Lock(this, pointerToo: true);
        Player.ClickAt(Vector2.Zero);
        AssertEvents("");
    }

    [Fact]
    public void A_drag_is_dropped_on_what_lies_under_it()
    {
        Screen.AddChild(new Node("Slot").Sized(100, 100).At(Anchor.Center, 300)).Add(new PointerArea()).Dropped +=
            dragged => Events.Add($"dropped {dragged.Name}");
        Screen.AddChild(ButtonNode("Card")).Add(new PointerArea()).DragEnded += _ => Events.Add("end");

        // Five units are too short for a drag, so this counts as a click and DragEnded stays
        // silent. At 300 the pointer lies over Slot, which hears of the drop before Card hears of
        // the end.
        Player.Drag("Card", new Vector2(5, 0));
        AssertEvents("Card");
        Player.Drag("Card", new Vector2(300, 0));
        AssertEvents("dropped Card end");
    }

    private sealed class AlphaProbe : Graphic
    {
        /// <summary>
        /// Null until Draw has run, which tells "not drawn" from "drawn with alpha 0".
        /// </summary>
        public float? DrawnAlpha { get; private set; }

        protected internal override void Draw(DrawList list, in DrawContext context) => DrawnAlpha = context.Alpha;
    }
}
