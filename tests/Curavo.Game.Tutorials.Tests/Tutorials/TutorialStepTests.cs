/*
 * Drives a tutorial's steps by hand, and checks that a lifted target takes clicks above a backdrop
 * and is restored afterwards. The constructor records the id of each step the tutorial presents,
 * so the first test can read the order from that list while it executes and dismisses steps
 * itself. xUnit builds a new instance for each test, so neither the list nor the tutorial carries
 * over.
 */
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tests.Tutorials;

public sealed class TutorialStepTests : IDisposable
{
    private readonly SteppedHost host = new();
    private readonly Tutorial tutorial = new();
    private readonly List<string> presented = [];

    public TutorialStepTests() => tutorial.OnTutorialStepReady += step => presented.Add(step.StepId);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Steps_run_in_order_past_hidden_ones_and_a_detour_comes_back()
    {
        var (hidden, first, manual, late) = (Step("Hidden"), Step("First"), Step("Manual"), Step("Late"));
        (hidden.HiddenStep, manual.Automatic, late.Delay) = (true, false, 0.5f);
        // Late's 0.5 delay still has to run out below with the scale at zero, so it must not be
        // counted in scaled time.
        Time.Scale = 0;
        tutorial.Start();
        manual.Execute();
        first.Dismiss();
        Assert.Equal(["First"], presented);

        (tutorial.KeepCurrentStep, tutorial.CurrentStep) = (tutorial.CurrentStep, 0);
        // The tuple above reads the current index before it sets it to 0. Returning to one before
        // the kept index lets hidden's dismissal advance onto the kept step.
        hidden.OnTutorialStepReady += _ => tutorial.SetStepIndex(tutorial.KeepCurrentStep - 1, resetKeepStep: true);
        tutorial.ProcessNextStep(force: true);
        hidden.Dismiss();
        tutorial.FindById("MANUAL").Execute();
        manual.Dismiss();
        // A repeated dismissal must not skip or hurry Late, which is still waiting out its delay.
        manual.Dismiss();
        Assert.Equal(["First", "Hidden", "Manual"], presented);

        host.Run(1);
        Assert.Equal("Late", presented[^1]);
        Assert.False(tutorial.IsCompleted);
        late.Dismiss();
        Assert.True(tutorial.IsCompleted);
    }

    [Fact]
    public void A_lifted_target_takes_clicks_through_the_backdrop_and_is_put_back_as_it_was()
    {
        SortingLayers.Install();
        var player = new TestPlayer(host);
        var target = TutorialTargets.Get("Buy");
        var badge = new Node("Badge").With(new Canvas { OverrideSorting = true, Order = 7 }, out var ownCanvas);
        var button = new Node("Buy").Sized(200, 80).With(new Button()).AsTutorialObject("Buy", alsoLifted: badge);
        Scenes.Active.Add(new Node("Screen", button, badge).With(new Canvas { TakesInput = false }));
        Scenes.Active.Add(
            new Node("Backdrop").With(new Canvas { SortingLayer = SortingLayers.Tutorial, Order = 200 }).With(new PointerArea()));

        target.SetOver(true, moveToCanvas: target.MoveToCanvas);
        // A second lift must not take the lifted state for the one to restore.
        target.SetOver(true, moveToCanvas: target.MoveToCanvas);
        player.Click("Buy");
        target.ObjectToMoveInCanvas.Clear();
        TutorialTargets.Restore();

        Assert.False(player.CanClick("Buy"));
        Assert.Null(button.Get<Canvas>());
        Assert.True(ownCanvas is { IsDestroyed: false, Order: 7, SortingLayer: SortingLayers.Default });
        Assert.Equal([button, badge], target.ObjectToMoveInCanvas);
    }

    /// <summary>
    /// Steps run in the order they are added, so the order of the calls sets the indices: Hidden is
    /// 0, First is 1.
    /// </summary>
    private TutorialStep Step(string id)
    {
        tutorial.AddTutorialStep(new TutorialStep(TutorialStepType.Highlight, automatic: true) { StepId = id });
        return tutorial.Last!;
    }
}
