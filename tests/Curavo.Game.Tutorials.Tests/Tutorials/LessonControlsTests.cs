/*
 * Plays the guided battles of missions 1 to 3 and compares how the battle HUD's buttons look with
 * whether they work. Each test starts a lesson and lets a TutorialPlayer carry it on until Done
 * reports it over. Two tests do their checks inside the condition given to PlayUntil, the third
 * inside the Host.Present callback as frames are shown. Faults are gathered in collections and
 * asserted after the lesson, so one run names them all, each with the step it occurred at.
 */
namespace Curavo.Game.Tests.Tutorials;

public sealed class LessonControlsTests : LaterBattleFixture
{
    // The guided battles of the first three missions.
    public static TheoryData<int> Lessons => new() { 1, 2, 3 };

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Each_battle_control_a_lesson_locks_lies_flat_with_greyed_lettering_for_as_long_as_it_is_locked(int mission)
    {
        StartLesson(mission);

        var locked = new HashSet<string>();
        var wrong = new HashSet<string>();
        // The condition looks at the buttons as a side effect and returns only whether the lesson
        // is over, so a lock that stands for part of the lesson is still seen. The sets reduce a
        // button polled many times at one step to a single entry per distinct fault.
        new TutorialPlayer(Player, 0).PlayUntil(
            () =>
            {
                if (Battle?.StageHud is { } hud)
                {
                    foreach (var button in new[] { hud.FastForwardButton, hud.PauseButton, hud.SettingButton, hud.AutoButton })
                    {
                        // Looks returns a string, never null, so the last pattern only names the
                        // result: a button with no fault still counts as locked.
                        if (button is { IsEnabled: false, Node.IsActiveInTree: true } && Looks(button) is { } look)
                        {
                            locked.Add(button.Node.Name);
                            if (look.Length > 0)
                                wrong.Add($"{button.Node.Name} at '{TutorialManager.Instance?.CurrentTutorialStep?.StepId}': {look}");
                        }
                    }
                }

                return Done("S" + mission);
            },
            StepPatience);

        // Guards against an empty pass: had the lesson locked nothing, the fault set would be
        // empty too.
        Assert.Contains("Speed", locked);
        Assert.Contains("Pause", locked);
        Assert.Empty(wrong);
    }

    // A speed button that looks live answers a press at once, at any step of the lesson: one that a lesson's line or
    // tooltip holds out of reach looks locked meanwhile.
    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_speed_button_that_looks_live_changes_the_speed_at_each_press(int mission)
    {
        StartLesson(mission);

        var pressed = new HashSet<string>();
        var silent = new List<string>();
        new TutorialPlayer(Player, 0).PlayUntil(
            () =>
            {
                // The step is added last, so it is used up only once the battle is running and the
                // button is live. Each step id therefore gets one press at most.
                if (Battle is { StageIsOver: false, StageHud.FastForwardButton: { IsEnabled: true, Node.IsActiveInTree: true } button } battle
                    && TutorialManager.Instance?.CurrentTutorialStep?.StepId is { } step && pressed.Add(step))
                {
                    var (speed, text) = (battle.FastForwardSpeed, button.ButtonText?.Text);
                    // Looking live yet being out of reach is already a fault, so it is noted and
                    // the press is skipped.
                    if (!Player.CanClick(button.Node))
                    {
                        silent.Add($"{step}: out of reach");
                        return Done("S" + mission);
                    }

                    Player.Click(button.Node);
                    Player.Wait(0.1f);
                    // Speed and label must both change: a new speed under the old label counts as
                    // silent too.
                    if (battle.FastForwardSpeed == speed || button.ButtonText?.Text == text)
                        silent.Add($"{step}: {text}");
                }

                return Done("S" + mission);
            },
            StepPatience);

        Assert.Empty(silent);
    }

    // On every frame of the lesson, with or without a line shown: a battle control that looks live takes a click on
    // it, and one that takes none looks locked.
    [Theory]
    [MemberData(nameof(Lessons))]
    public void Each_battle_control_looks_live_on_exactly_the_frames_it_answers(int mission)
    {
        StartLesson(mission);
        var wrong = new HashSet<string>();
        var answered = new HashSet<string>();
        Host.Present = _ =>
        {
            if (Battle is not { StageIsOver: false, StageHud: { } hud })
                return;

            foreach (var button in new[] { hud.FastForwardButton, hud.PauseButton, hud.SettingButton, hud.AutoButton })
            {
                // Not yet in sight: hidden, fading, or under the loading screen.
                if (button is not { Node.IsActiveInTree: true } || CanvasGroup.AlphaAt(button.Node) < 0.99f
                    || HitTest.At(button.Node.CanvasRect.Center)?.Path.StartsWith("LoadingScreen", StringComparison.Ordinal) == true)
                    continue;

                // Answering needs the button enabled, its click part interactable, and the topmost
                // hit at its centre to be the button or something inside it. With IsEnabled true
                // but the input lock over the centre, this is false and the button is reported as
                // looking live.
                var answers = button is { Enabled: true, ClickButton.Interactable: true } && HitTest.At(button.Node.CanvasRect.Center)?.IsWithin(button.Node) == true;
                if (answers)
                    answered.Add(button.Node.Name);
                if (answers != button.IsEnabled)
                    wrong.Add($"{button.Node.Name} at '{TutorialManager.Instance?.CurrentTutorialStep?.StepId}' looks {(button.IsEnabled ? "live" : "locked")} but {(answers ? "answers" : "answers nothing")} under {HitTest.At(button.Node.CanvasRect.Center)?.Path}");
            }
        };
        try
        {
            new TutorialPlayer(Player, 0).PlayUntil(() => Done("S" + mission), StepPatience);
        }
        finally
        {
            // Cleared even when PlayUntil throws, so no later frame runs a callback that writes to
            // this test's sets.
            Host.Present = null;
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        if (mission == 3)
            Assert.Contains("Settings", answered);
    }

    // What about a locked button still looks live: a lit or gold face, a lip to press, lettering brighter than the kit's
    // disabled grey-plum.
    private static string Looks(GenericButton button)
    {
        var faults = new List<string>();
        if (button.ButtonImage!.Color != Palette.Disabled)
            faults.Add($"face {button.ButtonImage.Color}");
        // The expected shape depends on height, rounded to a whole number first: a button 63.6
        // high is compared with the strip for 64.
        if (button.ButtonImage.Sprite?.Name != Strips.Button(MathF.Round(button.Node.Height), 0, 0).Name)
            faults.Add($"shape {button.ButtonImage.Sprite?.Name}");
        foreach (var lettering in new Graphic?[] { button.ButtonText, button.Icon })
        {
            // Text or icon that is absent or hidden is passed over, so a button is judged only by
            // the lettering it shows.
            if (lettering is { Node.IsActiveInTree: true } && lettering.Color != Kit.DisabledLettering)
                faults.Add($"{lettering.Node.Name} {lettering.Color}");
        }

        return string.Join(", ", faults);
    }
}
