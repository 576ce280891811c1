/*
 * Checks the order in which components, timers, posted work, scene loads and quitting take their
 * turn, and how nodes keep their place on screen. Probe writes name:step into the shared Events
 * list at each lifecycle step, and can run an action when created or in its frame step. A test
 * builds a small tree, often with Probed, puts it under Screen, steps Host and compares the list.
 * AssertEvents also empties the list, so each comparison covers what happened since the one
 * before.
 */
using System.Collections;
using System.Numerics;
using Curavo.Engine.Interaction;
using Curavo.Engine.Timing;
using Curavo.Engine.Ui;

namespace Curavo.Engine.Tests.Tree;

public sealed class LifecycleTests : SteppedTest
{
    [Fact]
    public void Steps_wait_for_a_scene_then_run_in_order()
    {
        var tree = new Node("A", Probed("b")).With(new Probe("a", Events));
        Host.Step();
        AssertEvents("");

        Screen.AddChild(tree);
        // Creation finishes for the whole tree before anything is enabled, so a component can
        // count on its children's components being created when its OnEnable runs.
        AssertEvents("a:create b:create a:enable b:enable");
        Host.Step();
        AssertEvents("a:start b:start a:frame b:frame a:late b:late");

        tree.Active = false;
        Host.Step();
        tree.Active = true;
        // The step taken while hidden adds no frame or late entry. Showing the tree again enables
        // it, but the next frame brings no second start.
        AssertEvents("a:disable b:disable a:enable b:enable");

        tree.Destroy();
        // Destroy only marks the tree: it still gets its full next frame and goes at the end of
        // it. DestroyNow, used in other tests, does not wait.
        Assert.False(tree.IsDestroyed);
        Host.Step();
        AssertEvents("a:frame b:frame a:late b:late a:disable b:disable a:destroy b:destroy");
        Assert.True(tree.IsDestroyed);
        Assert.Empty(Screen.Children);
    }

    [Fact]
    public void A_disabled_component_is_only_created_and_a_hidden_one_not_even_that()
    {
        var node = Screen.AddChild(new Node("A", Probed("hidden").Hidden()).With(new Probe("off", Events) { Enabled = false }));
        Host.Step();
        node.DestroyNow();
        // What was not enabled gets no disable on its way out, and what was not created gets no
        // destroy, so each step has its counterpart.
        AssertEvents("off:create off:destroy");
    }

    [Fact]
    public void A_component_that_hides_its_node_when_created_is_not_enabled()
    {
        var node = new Node("A");
        // The action runs inside OnCreate, before the enable pass, which must therefore look at
        // the node's state again.
        node.Add(new Probe("a", Events) { Created = () => node.Active = false });
        Screen.AddChild(node);
        Host.Step();
        AssertEvents("a:create");
    }

    [Fact]
    public void A_step_may_throw_or_destroy_others_and_the_frame_goes_on()
    {
        var victim = Probed("victim");
        // The empty lists keep the entries of these two helpers out of Events.
        Screen.Add(new Probe("thrower", []) { Stepped = () => throw new InvalidOperationException("broken") });
        Screen.Add(new Probe("killer", []) { Stepped = victim.DestroyNow });
        Screen.WithChildren(victim, Probed("last"));
        Events.Clear();

        Host.Step();

        // The components on Screen step before those of its children, so the victim has started
        // but is gone before its own frame step. The node after it must still get its turn.
        AssertEvents("victim:start last:start victim:disable victim:destroy last:frame last:late");
        Assert.Contains("broken", Assert.Single(Host.Errors).Message);
        Host.ClearLog();
    }

    [Fact]
    public void A_component_added_at_run_time_steps_like_a_built_one_and_may_remove_itself()
    {
        var node = Screen.AddChild(Probed("a"));
        Host.Step();
        Events.Clear();

        Probe? added = null;
        // The action needs the variable that receives the result of Add, so added is declared
        // first. It is set by the time the first frame step runs.
        added = node.Add(new Probe("b", Events) { Stepped = () => added!.Destroy() });
        AssertEvents("b:create b:enable");
        Host.Step();
        // The new component starts before the frame steps begin and joins the same frame. Its
        // Destroy takes effect only after the late step.
        AssertEvents("b:start a:frame b:frame a:late b:late b:disable b:destroy");
        Host.Step();
        AssertEvents("a:frame a:late");
        Assert.True(added.IsDestroyed);
    }

    [Fact]
    public void At_time_scale_0_frames_clicks_and_real_time_go_on()
    {
        Time.Scale = 0;
        Screen.AddChild(ButtonNode("Menu").With(new Probe("menu", Events)));
        Tweens.After(0.15f, Note("real"));
        Tweens.After(0.15f, Note("scaled"), unscaled: false);
        Host.Step(2);

        Assert.Equal((0f, 0.1f, 0d), (Time.Delta, Time.UnscaledDelta, Time.Now));
        // The call after 0.15 s falls due on the second step of 0.1 s. Its place in the list shows
        // that timers run between the frame steps and the late steps.
        AssertEvents("menu:create menu:enable menu:start menu:frame menu:late menu:frame real menu:late");
        Player.Click("Menu");
        Assert.Contains("Menu", Events);
        Assert.DoesNotContain("scaled", Events);
    }

    [Theory]
    [InlineData("routine")]
    [InlineData("tween")]
    [InlineData("posted work")]
    [InlineData("click")]
    public void A_failure_in_any_callback_is_logged_and_the_frame_goes_on(string where)
    {
        var owner = Screen.AddChild(Probed("owner")).Require<Probe>();
        Action fail = () => throw new InvalidOperationException($"broken {where}");
        switch (where)
        {
            case "routine":
                owner.Run(FailingAfterAFrame(fail));
                break;
            case "tween":
                Tweens.Between(0, 1, 1, _ => fail());
                break;
            case "posted work":
                MainThread.Post(fail);
                break;
            case "click":
                // Posted by hand, because the test player itself stops at a logged error.
                Screen.AddChild(ButtonNode("Broken")).Require<Button>().Clicked += fail;
                Input.PostPointerMove(GameWindow.PixelSize / 2);
                Input.PostPointerDown();
                Input.PostPointerUp();
                break;
        }

        // Made after the failing callback, so it shows that the calls behind a failure still run.
        Tweens.After(0, Note("later call"));
        Host.Step(3);

        Assert.Contains("later call", Events);
        // The last two entries come from the third frame, which shows that the owner goes on
        // stepping after the failure.
        Assert.Equal("owner:frame owner:late", string.Join(' ', Events.TakeLast(2)));
        // Single also demands that the failure is logged once in three steps, although the failing
        // tween would last ten.
        Assert.Contains($"broken {where}", Assert.Single(Host.Errors).Message);
        Host.ClearLog();
    }

    [Theory]
    [InlineData("before the frame")]
    [InlineData("by posted work")]
    public void A_failing_quit_listener_keeps_the_others_and_nothing_of_the_game_runs_after_the_quit_step(string when)
    {
        var owner = Screen.AddChild(Probed("owner")).Require<Probe>();
        owner.Run(Noting("routine"));
        Tweens.Between(0, 1, 1, _ => Events.Add("tween"));
        // Lets the owner, the routine and the tween run once, so that all of them are under way
        // when the quit comes.
        Host.Step();
        Events.Clear();
        var quitAt = Time.UnscaledNow;

        GameWindow.Quitting += () => throw new InvalidOperationException("broken quit step");
        GameWindow.Quitting += Note("saved");

        // Subscribed last, heard first: a screen hands over what it holds before anything is saved.
        GameWindow.Closing += Note("handed over");
        if (when == "by posted work")
        {
            MainThread.Post(GameWindow.Quit);
        }
        else
        {
            GameWindow.Quit();
        }

        // Work posted behind the quit step would find the game data closed.
        MainThread.Post(Note("late reply"));
        Host.Step(3);

        // Comparing the whole list rules out further entries from the owner, the routine, the
        // tween and the late reply.
        Assert.Equal(["handed over", "saved"], Events);
        // The clock still moves, so that a player waiting on it is not stuck.
        Assert.Equal(quitAt + 0.3, Time.UnscaledNow, 3);
        Assert.Contains("broken quit step", Assert.Single(Host.Errors).Message);
        Host.ClearLog();
    }

    [Fact]
    public void A_single_load_replaces_all_but_persistent_nodes_and_an_additive_one_comes_a_frame_later()
    {
        Scenes.Register("Home", () => new Node("Hub"));
        Scenes.Register("Battle", () => new Node("Body"));
        // Moving the node to Persistent takes it out of Screen, which the single load below
        // destroys.
        var kept = Scenes.Persistent.Add(Screen.AddChild(new Node("Kept")));

        var home = Scenes.Load("Home");
        var load = Scenes.LoadAsync("Battle", additive: true);
        // The additive scene is ready only after the next step, and even then Home stays the
        // active one. An unknown name fails at the call itself, not a frame later.
        Assert.False(load.IsDone);
        Host.Step();

        Assert.True(Screen.IsDestroyed);
        Assert.True(kept.IsActiveInTree);
        Assert.Equal([home, load.Scene!], Scenes.Loaded);
        Assert.Same(home, Scenes.Active);
        Assert.Throws<ArgumentException>(() => Scenes.LoadAsync("Nowhere"));
    }

    [Fact]
    public void Posted_work_and_finished_tasks_arrive_in_order_on_a_later_frame()
    {
        // Both tasks are finished already, yet their callbacks wait for the next step. Work posted
        // from within posted work waits for the step after that, so it cannot keep one frame busy
        // without end.
        MainThread.Deliver(Task.FromResult("result"), Events.Add);
        var failed = Task.FromException<string>(new IOException("failure"));
        MainThread.Deliver(failed, Events.Add, error => Events.Add(error.Message));
        MainThread.Post(() => MainThread.Post(Note("later")));
        AssertEvents("");
        Host.Step();
        AssertEvents("result failure");
        Host.Step();
        AssertEvents("later");
    }

    [Fact]
    public void Reparenting_can_keep_the_place_on_screen_and_be_undone()
    {
        var card = new Node("Card").Stretched(10);
        var slot = Screen.AddChild(new Node("Slot", card).Sized(200, 100).At(Anchor.TopLeft, 50, -20));
        // The mirrored, doubled and turned overlay makes keepWorld work out a new scale and angle
        // as well as a position.
        var overlay = Screen.AddChild(new Node("Overlay") { LocalScale = new Vector3(-2, 2, 1), Angle = 90 }.Stretched());
        var corners = card.WorldCorners();
        // The corner comes from the layout: the slot's left edge is at -960 + 50 and its bottom at
        // 540 - 20 - 100, and the inset of 10 gives -900 and 430.
        Assert.Equal(0, Vector2.Distance(new Vector2(-900, 430), CanvasSpace.FromWorld(corners[0])), 0.01f);
        Assert.NotEqual(0, corners[0].Z);

        foreach (var parent in new[] { overlay, slot })
        {
            card.SetParent(parent, keepWorld: true);
            Assert.Equal(0, corners.Zip(card.WorldCorners(), Vector3.Distance).Max(), 1e-4f);
        }

        // The way back restores the inset of 10 itself, not just the place on screen. Putting the
        // slot under its own child would close a loop and is refused.
        Assert.Equal(10, card.OffsetMin.X, 0.01f);
        Assert.Throws<InvalidOperationException>(() => slot.SetParent(card));
    }

    [Fact]
    public void Anchored_nodes_follow_the_window_while_world_units_stay_fixed()
    {
        var corner = Screen.AddChild(new Node("Corner").At(Anchor.TopRight));
        // The window is one world unit high, so its right edge lies at half the width over the
        // height: 960 / 1080 here, and 0.5 in a square window.
        Assert.Equal(960f / 1080, corner.Position.X, 1e-5f);

        GameWindow.PixelSize = new Vector2(720, 720);

        Assert.Equal(0.5f, corner.Position.X, 1e-5f);
        Assert.Equal(0.5f, corner.Position.Y, 1e-5f);
    }

    private Node Probed(string name) => new Node(name).With(new Probe(name, Events));

    /// <summary>
    /// Runs until something stops it, so an entry missing from Events means the routine was not
    /// resumed.
    /// </summary>
    private IEnumerator Noting(string what)
    {
        while (true)
        {
            Events.Add(what);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Waits a frame first, so that the failure comes from the frame loop and not from the call to
    /// Run.
    /// </summary>
    private static IEnumerator FailingAfterAFrame(Action fail)
    {
        yield return Wait.NextFrame;
        fail();
    }

    private sealed class Probe(string name, List<string> events) : Component
    {
        public Action? Created { get; init; }

        public Action? Stepped { get; init; }

        protected override void OnCreate() => Record("create", Created);

        protected override void OnEnable() => Record("enable");

        protected override void OnStart() => Record("start");

        protected override void OnFrame() => Record("frame", Stepped);

        protected override void OnLateFrame() => Record("late");

        protected override void OnDisable() => Record("disable");

        protected override void OnDestroy() => Record("destroy");

        /// <summary>
        /// The entry is written before the action runs, so it stands even if the action throws.
        /// </summary>
        private void Record(string step, Action? then = null)
        {
            events.Add($"{name}:{step}");
            then?.Invoke();
        }
    }
}
