/*
 * Runs the tutorial driver in a stepped host with scripted lessons in place of the game's own. The
 * constructor loads the driver into the active scene and empties its script list, so only scripts
 * that a test adds can answer a trigger. Each test then fires a trigger, which builds the script,
 * reports that script loaded through Built, and runs the host for a while, since steps and fades
 * need time to pass before they can be checked.
 */
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tests.Tutorials;

public sealed class TutorialManagerTests : IDisposable
{
    private readonly SteppedHost host = new();
    private readonly TestPlayer player;
    private readonly TutorialManager driver;

    public TutorialManagerTests()
    {
        SortingLayers.Install();
        player = new TestPlayer(host);
        var node = TutorialManager.Create();
        Scenes.Active.Add(node);
        driver = node.Require<TutorialManager>();
        driver.Load();
        // Comes after Load, so nothing that loading may have put in the list can take a trigger
        // ahead of a test's script.
        driver.AllTutorials.Clear();
    }

    /// <summary>
    /// xUnit creates the class anew for each test, so every test has a host and driver of its own.
    /// </summary>
    public void Dispose() => host.Dispose();

    [Fact]
    public void The_first_script_that_accepts_a_trigger_runs_alone_and_holds_the_keys_until_it_finishes()
    {
        var first = new ScriptedTutorial("HS1", TutorialTrigger.StartHomescreen, Line("One"));
        var second = new ScriptedTutorial("HS2", TutorialTrigger.StartHomescreen, Line("Two"));
        var finished = 0;
        driver.OnTutorialFinish += () => finished++;
        // S1 stands first but does not accept StartHomescreen; HS1 and HS2 both do, so their order
        // in the list decides.
        driver.AllTutorials.AddRange([new ScriptedTutorial("S1", TutorialTrigger.StartStage), first, second]);

        driver.TutorialTrigger(TutorialTrigger.StartHomescreen);
        // S1 would accept this trigger, but HS1 already holds the driver and must remain the
        // current lesson.
        driver.TutorialTrigger(TutorialTrigger.StartStage);
        first.Built!.ReportLoadReady();
        host.Run(1);

        Assert.Same(first, driver.CurrentTutorial);
        Assert.Same(TutorialDriver.Current, driver);
        Assert.True(Input.IsLocked);
        Assert.Equal("One", driver.CurrentTutorialStep?.StepId);
        // Built is set only by CreateTutorial, so null shows that the second script was never even
        // built.
        Assert.Null(second.Built);

        first.TutorialFinish();

        Assert.Equal(1, finished);
        Assert.False(driver.IsInTutorial || Input.IsLocked);
        Assert.Null(driver.CurrentTutorial);
    }

    [Fact]
    public void A_dialog_line_closes_on_a_click_fading_into_the_next_and_the_panel_closes_after_the_last()
    {
        var script = new ScriptedTutorial("S1", TutorialTrigger.StartStage, Line("One"), Line("Two"));
        driver.AllTutorials.Add(script);
        driver.TutorialTrigger(TutorialTrigger.StartStage);
        script.Built!.ReportLoadReady();
        host.Run(1);

        // The same side speaks again: its first line fades out before the second is written, never swapped at once.
        player.Click("DialogPanel");
        // Stops partway through the fade: the old text must still be there, already dimmer than
        // full.
        host.Run(0.2f);
        Assert.Equal("One text", driver.DialogPanel.TextLeft.Text);
        Assert.InRange(driver.DialogPanel.TextPanelLeft.Alpha, 0, 0.9f);
        host.Run(1);
        Assert.Equal("Two", driver.CurrentTutorialStep?.StepId);
        Assert.Equal("Two text", driver.DialogPanel.TextLeft.Text);
        // The panel was faded for the change, so full alpha shows that it came back with the new
        // text.
        Assert.Equal(1, driver.DialogPanel.TextPanelLeft.Alpha);

        player.Click("DialogPanel");
        host.Run(1);
        Assert.True(script.Built.IsCompleted);
        Assert.False(driver.DialogPanel.IsDialogOpen || driver.DialogPanel.Node.Active);
    }

    [Fact]
    public void Two_highlights_of_one_object_share_a_tooltip_and_only_the_lifted_button_takes_clicks()
    {
        var clicks = 0;
        var buy = new Node("Buy").Sized(200, 80).With(new Button(), out var button).AsTutorialObject("Buy");
        button.Clicked += () => clicks++;
        var other = new Node("Other").Sized(200, 80).Box(600, 600, 200, 80).With(new Button());
        Scenes.Active.Add(Kit.Screen("Screen", buy, other).With(new Canvas()));
        var target = TutorialTargets.Get("Buy");
        var first = Highlight("First", target);
        // Without a button text the first step shows no "BackClick", so the test moves on through
        // OnTooltipButtonClicked; the second step keeps "Got it" and is closed by a click.
        first.ButtonText = null;
        var script = new ScriptedTutorial("S1", TutorialTrigger.StartStage, first, Highlight("Second", target));
        driver.AllTutorials.Add(script);
        driver.TutorialTrigger(TutorialTrigger.StartStage);
        driver.BlockInput(true);
        script.Built!.ReportLoadReady();
        host.Run(1);

        Assert.True(target.IsOver);
        Assert.True(driver.Back is { Alpha: > 0.6f, Node.IsActiveInTree: true });
        // Both buttons are on the same screen, but only "Buy" is the target of the running step,
        // so "Other" must be out of reach.
        Assert.False(player.CanClick("Other"));
        Assert.False(player.Sees("BackClick"));
        player.Click("Buy");
        Assert.Equal(1, clicks);

        // As a script does once the player has done what the step asked.
        driver.OnTooltipButtonClicked(first);
        host.Run(1);
        Assert.Equal("Second", driver.CurrentTutorialStep?.StepId);
        // Both steps point at the same object, so it must stay lifted when one hands over to the
        // other.
        Assert.True(target.IsOver);
        Assert.Single(MessageManager.Instance.CurrentMessages.OfType<MessageTooltip>(), tip => tip.Title == "Second title");

        player.Click("BackClick");
        host.Run(0.1f);
        // Shortly after the click the object is still lifted; it must be down, and its tooltip
        // gone, by 0.6 seconds in all.
        Assert.True(target.IsOver);
        host.Run(0.5f);
        Assert.False(target.IsOver);
        Assert.Empty(MessageManager.Instance.CurrentMessages.OfType<MessageTooltip>());
    }

    /// <summary>
    /// Line("One") carries the text "One text", which the dialog test looks for in the panel.
    /// </summary>
    private static TutorialStepDialog Line(string id) =>
        new() { StepId = id, Title = "Styx", Text = id + " text" };

    /// <summary>
    /// Title and text come from the id, so "Second" gives the "Second title" by which its tooltip
    /// is found.
    /// </summary>
    private static TutorialStep Highlight(string id, TutorialObject target) =>
        new(TutorialStepType.Highlight, automatic: true)
        {
            StepId = id,
            TutorialObject = target,
            Title = id + " title",
            Text = id + " text",
            ButtonText = "Got it",
        };
}
