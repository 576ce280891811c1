using Curavo.Game.Home;
using Curavo.Game.Tutorials.Battle;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tests.Tutorials;

public sealed class RefusedClickTests : LaterBattleFixture
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_click_that_a_lesson_refuses_while_nothing_of_it_shows_brings_its_arrow_onto_its_target_on_that_frame_or_the_next(int mission)
    {
        var lesson = mission == 0 ? "HS1" : "S" + mission;
        if (mission == 0)
        {
            // Back from the first battle, won.
            ReplaceServer(Options with
            {
                PrepareAccount = (record, campaign, tables) =>
                {
                    record.SettingState.TutorialProgress["S1"] = true;
                    campaign.StageHistory.Add(new StageHistory { StageId = "1.1.1", UserWon = true, Score = StageScore.Star_3 });
                },
            });
            StartGame();
            WaitForRoute(1);
        }
        else
            StartLesson(mission);
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, 60);
        Watch(() => Done(lesson), StepPatience * 2, leastRefused: 1, anywhere: false);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_click_refused_while_a_forced_purchase_holds_the_battle_brings_its_arrow_onto_its_target_on_that_frame_or_the_next(int mission)
    {
        StartLesson(mission);
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, 60);
        new TutorialPlayer(Player, 0).PlayUntil(() => TutorialManager.Instance?.CurrentTutorialStep is { StepId: TutorialStageBase.ForceDialogId, IsActive: true }, StepPatience);
        var buy = TutorialManager.Instance!.Tutorial!.FindById(TutorialStageBase.ForceBuyId);

        // Both highlights come after a wait in which the lock stands: one refused click at least in each. Real hands
        // click anywhere, on whatever lies over the lock too.
        Watch(() => buy.Dismissed, StepPatience, leastRefused: 2, anywhere: true);
    }

    // The first battle plays on, its lock standing, until a research payout makes a disease affordable, and for a few
    // seconds after each purchase: a hand on a lit disease meanwhile meets the line of the step on its way, which
    // goes as the step itself comes at its moment.
    [Theory]
    [InlineData("Research Points", "High cholesterol", "Styx Text 3")]
    [InlineData("Infect High cholesterol", "Clogged arteries", "InfoCollapse")]
    public void A_disease_clicked_while_the_first_battle_plays_on_to_the_lessons_next_moment_shows_that_steps_line_at_once(
        string after, string disease, string coming)
    {
        StartLesson(1);
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, 60);
        var driver = TutorialManager.Instance!;
        var lesson = driver.Tutorial!;
        new TutorialPlayer(Player, 0).PlayUntil(() => lesson.FindById(after).Dismissed, StepPatience);
        var next = lesson.FindById(coming);
        var at = Battle!.HealthConditionPanel!.Vitamap!.AllNodes.Single(node => node.Name == disease).Node.CanvasRect.Center;
        Assert.False(Battle.Clock.IsPaused);
        Assert.Contains("TutorialInputBlock", HitTest.At(at)?.Path ?? "");
        Assert.NotEqual(next, driver.CurrentTutorialStep);

        Player.ClickAt(at);

        Assert.False(Battle.Clock.IsPaused);
        Assert.True(driver.TutorialReminder.Node.Active, $"The click on {disease} was refused in silence: {TutorialPlayer.Describe()}");
        Assert.Equal(next.Text, driver.TutorialReminder.Text.Text);

        Player.WaitUntil(() => driver.CurrentTutorialStep == next, StepPatience);
        Assert.False(driver.TutorialReminder.Node.Active);
    }

    // A hand that has just chosen the arrowed disease goes on to its lit buy button at once, before the lesson's short
    // wait brings the arrow there: that click either buys, or brings the arrow onto the button on that frame or the next.
    [Fact]
    public void The_buy_button_clicked_at_once_after_the_arrowed_disease_buys_or_shows_its_arrow_at_once()
    {
        StartLesson(1);
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, 60);
        var driver = TutorialManager.Instance!;
        var lesson = driver.Tutorial!;
        var select = lesson.FindById("Select High cholesterol");
        var buy = lesson.FindById("Infect High cholesterol");
        new TutorialPlayer(Player, 0).PlayUntil(() => select.IsActive, StepPatience);
        Player.WaitUntil(() => ArrowShown(select), StepPatience);
        var node = Battle!.HealthConditionPanel!.Vitamap!.AllNodes.Single(candidate => candidate.Name == "High cholesterol").Node;
        var button = Battle.StageHud!.BuyPanel!.BuyButton!.Node;

        Player.Hands = new RealHands(3);
        Player.Click(node);
        Assert.True(select.Dismissed);
        Assert.False(ArrowShown(buy), "The buy step came before the click it is meant to answer; the case tries nothing.");
        Player.ClickAt(button.CanvasRect.Center);
        Player.Hands = null;
        Host.Step();

        Assert.True(buy.Dismissed || ArrowShown(buy), $"The click on the buy button was refused in silence: {TutorialPlayer.Describe()}");
    }

    private static bool ArrowShown(TutorialStep step) => step.IsActive
        && MessageManager.Instance.CurrentMessages.FirstOrDefault(message => message.MessageId == step.StepId)?.MessagePanel?.Node is { } panel
        && TestPlayer.IsShown(panel);

    private void Watch(Func<bool> done, float patience, int leastRefused, bool anywhere)
    {
        Host.FrameSeconds = 1 / 30f;
        var watch = new LessonWatch(Player, anywhere);
        Host.Present = _ => watch.Frame();
        try
        {
            if (!Player.TryWaitUntil(() => done() || watch.Act(), patience))
                Assert.Fail($"The lesson stood still: {TutorialPlayer.Describe()}");
        }
        finally
        {
            Host.Present = null;
        }

        Assert.True(watch.Refused >= leastRefused, $"Only {watch.Refused} clicks were refused, so the waits went untried.");
        watch.End();
        Assert.True(watch.Late.Count == 0, string.Join("\n", watch.Late));
    }
}

/// <summary>
/// Plays a lesson as a person does: reads each line, clicks what an arrow points at once it is seen there; and whenever
/// the lesson holds the screen with nothing of it showing, clicks something else, as an impatient hand does.
/// </summary>
internal sealed class LessonWatch(TestPlayer player, bool anywhere)
{
    private const float Settle = 0.4f;

    private int frame;
    private int answeredFrame = -1;
    private string answeredBy = "";
    private (int Frame, string Point, ScreenName? Screen)? probe;
    private Vector2? lastClick;

    public int Refused { get; private set; }

    public List<string> Late { get; } = [];

    private static TutorialManager? Driver => TutorialManager.Instance;

    // The battle that the lesson runs in, if it runs in one.
    private static StageManager? Battle =>
        StageManager.Instance() is { } battle && Driver is { } driver && battle.Node.Root == driver.Node.Root ? battle : null;

    /// <summary>Called as each frame is shown: what of the lesson the player sees on it.</summary>
    public void Frame()
    {
        frame++;
        if (Answer(probe?.Screen) is { } answer)
        {
            (answeredFrame, answeredBy) = (frame, answer);
            if (probe is { } asked)
            {
                probe = null;
                if (frame > asked.Frame + 2)
                    Late.Add($"A click at {asked.Point} was refused {frame - asked.Frame - 1} frames before {answer} showed.");
            }
        }
    }

    /// <summary>A click still unanswered when the lesson ended was never answered.</summary>
    public void End()
    {
        if (probe is { } asked)
            Late.Add($"A click at {asked.Point} was refused and never answered.");
    }

    public bool Act()
    {
        if (Driver is not { } driver)
            return false;

        // A line is read once it has stood whole for its least time, and waited for till then.
        if (driver.DialogPanel.IsDialogOpen && player.CanClick(driver.DialogPanel.Node))
            return driver.DialogPanel.IsLineReadable && Click(driver.DialogPanel.Node);

        if (player.FindAll("BackClick").FirstOrDefault() is { } back && player.CanClick(back))
            return Click(back);

        if (answeredFrame == frame && ShownTarget() is { } target && player.CanClick(target))
            return Click(target);

        // In a battle the lesson holds, or on a home screen after a line: elsewhere a home lesson's click has just
        // called for a new screen, and that coming is the answer.
        var held = Battle is { } battle ? battle.Clock.IsPaused : answeredBy.StartsWith("the line", StringComparison.Ordinal);
        // Real hands do not wait out a double click's time, and they click again where they clicked last.
        var point = anywhere && lastClick is { } last && Refusable(last, anywhere) ? last : RefusedPoint(anywhere);
        if (probe is null && answeredFrame < frame && driver.IsInputBlocked && held && point is { } at && (anywhere || !Input.IgnoresPressAt(at)))
        {
            Refused++;
            if (anywhere)
                player.QuickClicksAt(at, 1);
            else
                player.ClickAt(at);
            probe = (frame, $"{at} ({HitTest.At(at)?.Path}) during '{driver.CurrentTutorialStep?.StepId}'", HomescreenManager.Instance?.CurrentScreen);
        }

        return false;
    }

    private bool Click(Node node)
    {
        lastClick = node.CanvasRect.Center;
        player.Click(node);
        player.Wait(Settle);
        return false;
    }

    // What the lesson shows that answers a click: its line, a tooltip to tap, or its arrow on the target.
    private static string? Answer(ScreenName? screen)
    {
        if (Driver is not { } driver)
            return null;
        if (Battle is { Clock.IsPaused: false })
            return "the battle going on";
        if (screen is { } before && HomescreenManager.Instance?.CurrentScreen != before)
            return "another screen";
        if (driver.DialogPanel.IsDialogOpen)
            return $"the line '{driver.CurrentTutorialStep?.StepId}'";
        if (driver.CurrentTutorialStep is { IsActive: true, Type: TutorialStepType.Highlight } step && !step.ShowArrow
            && MessageManager.Instance.CurrentMessages.Any(message => message.MessageId == step.StepId))
            return $"the tooltip '{step.StepId}'";
        return ShownTarget() is not null ? $"the arrow of '{driver.CurrentTutorialStep!.StepId}'" : null;
    }

    // The target of the step shown, once its arrow is drawn on it and on nothing beside.
    private static Node? ShownTarget()
    {
        if (Driver?.CurrentTutorialStep is not { IsActive: true, ShowArrow: true, TutorialObject: TutorialObject { TutorialMainObject: { } target } } step
            || MessageManager.Instance.CurrentMessages.FirstOrDefault(message => message.MessageId == step.StepId)?.MessagePanel?.Node is not { } panel
            || !TestPlayer.IsShown(panel) || panel.Subtree().FirstOrDefault(node => node.Name == "Arrow" && TestPlayer.IsShown(node)) is not { } arrow)
            return null;

        var reach = arrow.CanvasRect.Expanded(Space.Large);
        var beside = Battle?.HealthConditionPanel?.Vitamap?.AllNodes
            .Where(node => node.Node != target && TestPlayer.IsShown(node.Node) && node.Node.CanvasRect.Overlaps(arrow.CanvasRect)) ?? [];
        return reach.Overlaps(target.CanvasRect) && !beside.Any() ? target : null;
    }

    // A disease or a doctor that the lesson keeps from the player, else any place the lock covers; or, anywhere, any of
    // those places that is not what the lesson lifts, whatever lies on it.
    private static Vector2? RefusedPoint(bool anywhere)
    {
        var battle = Battle;
        var controls = (battle?.HealthConditionPanel?.Vitamap?.AllNodes.Select(node => node.Node) ?? [])
            .Concat(battle?.StageHud?.CardsPanel?.CardContainers.Select(card => card.Node) ?? [])
            .Where(TestPlayer.IsShown)
            .Select(node => node.CanvasRect.Center);
        var grid = from x in new[] { -0.3f, 0, 0.3f } from y in new[] { -0.3f, 0, 0.3f } select GameWindow.CanvasArea.Center + (GameWindow.CanvasArea.Size * new Vector2(x, y));
        return controls.Concat(grid).Cast<Vector2?>().FirstOrDefault(point => Refusable(point!.Value, anywhere));
    }

    private static bool Refusable(Vector2 point, bool anywhere) => HitTest.At(point) is var hit
        && (anywhere ? hit is null || !hit.Path.Contains("TutorialObjects") : hit is not null && hit.Path.Contains("TutorialInputBlock"));
}
