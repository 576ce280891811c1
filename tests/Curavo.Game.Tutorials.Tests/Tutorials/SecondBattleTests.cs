/*
 * Plays the second battle's lesson, S2, from a start where the lessons before it are already done,
 * and follows it until the player is home. The fixture starts and kills the game, while
 * TutorialPlayer does what the lesson asks. Each test first waits for the squad or the started
 * tutorial, because events can be subscribed and steps read only once those objects exist.
 */
using Curavo.Game.App;
using Curavo.Game.App.Loading;
using Curavo.Game.Tutorials.Battle;

namespace Curavo.Game.Tests.Tutorials;

public sealed class SecondBattleTests : LaterBattleFixture
{
    private static readonly string[] AfterFirstHome = ["S1", "HS1", "HS1-1", "HS1-2"];

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 3f)]
    public void After_the_first_home_lesson_the_player_plays_an_ability_of_EggheadGregg_and_wins(int seed, float pause)
    {
        ZKRandom.Seed(seed);
        StartAfter(AfterFirstHome, "EggheadGregg");
        var squad = new List<string>();
        var abilityPlayed = false;
        // The condition assigns squad on each poll, so the wait ends holding the doctors of the
        // first squad that is not empty, in squad order.
        Player.WaitUntil(() => Battle?.Stage is { } stage && (squad = [.. stage.Squad.Members.Select(m => m.Doctor.DoctorId)]).Count > 0, 60);
        // Subscribed before the lesson is played, so no ability is missed; the |= keeps the flag
        // set when another doctor plays later.
        Battle!.Stage!.AbilityTurns.OnAbilityPlayed += (member, _) => abilityPlayed |= member.Doctor.DoctorId == "EggheadGregg";
        var hint = LoadingScreenHintName.Undefined;
        // Read as the stage finishes; without a loading screen the earlier value stays, so a hint
        // that was never set fails as Undefined.
        Battle.OnStageFinish += () => hint = LoadingScreen.Instance?.NextLoadingScreenHintName ?? hint;

        new TutorialPlayer(Player, pause).PlayUntil(AtHome, StepPatience);

        Assert.Equal(["Vortex", "DrSativa", "EggheadGregg"], squad);
        Assert.True(abilityPlayed);
        Assert.Equal(LoadingScreenHintName.SystemDefense, hint);
        Assert.True(Done("S2"));
        // Home may already run its own lesson by now, so only S2 still running counts as a
        // failure.
        Assert.False(TutorialDriver.Current.IsInTutorial && TutorialDriver.Current.CurrentTutorial?.TutorialId == "S2");

        // The server has the win: the next start goes home, to the next lesson.
        Kill();
        StartGame();
        WaitForRoute(Routes.Count + 1);
        Assert.Equal(CuravoSceneManager.HomeSceneName, Routes[^1]);
    }

    [Fact]
    public void Killed_at_any_step_of_the_second_battle_and_started_again_the_player_still_gets_home()
    {
        StartAfter(AfterFirstHome, "EggheadGregg");
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, 60);
        var steps = TutorialManager.Instance!.Tutorial!.AllTutorialSteps.Select(step => step.StepId).ToList();
        var stops = steps.Skip(3).ToList();
        // The forced disease step goes right before "Styx text 9", so the stops keep the order in
        // which the battle reaches them.
        stops.Insert(stops.IndexOf("Styx text 9"), TutorialStageBase.ForceDiseaseId);

        var homeAfter = KillAtEach(stops);

        // Compares places in the script: an id that is not among its steps has index -1 and fails,
        // as does any step before "Styx text 9".
        Assert.All(homeAfter, stop => Assert.True(steps.IndexOf(stop) >= steps.IndexOf("Styx text 9"), stop));
        Assert.True(Done("S2"));
    }

    [Fact]
    public void A_server_lost_as_the_last_line_closes_brings_its_message_and_the_home_lesson_behind_it_shows_nothing_over_it()
    {
        StartAfter(AfterFirstHome, "EggheadGregg");
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, 60);
        var lessons = new TutorialPlayer(Player, 0);
        lessons.PlayUntil(
            () => TutorialManager.Instance is { CurrentTutorialStep.StepId: "Styx text 9", DialogPanel.IsDialogOpen: true }, StepPatience);
        // Keeps the step object itself, since the driver's current step can change as soon as the
        // line closes.
        var closing = TutorialManager.Instance!.CurrentTutorialStep!;
        lessons.PlayUntil(() => closing.Dismissed, 30);

        // The battle hands over to home as a call fails, and its message comes before home does; nothing fails after.
        GameManager.Instance!.ShowUnavailableMessage(GameUnavailableMessageType.HOST_UNREACHABLE);
        Player.WaitUntil(() => Shown.Count == 1 && Player.Sees("Button0"), 1);
        Assert.False(AtHome());

        // Home's own lesson is due there: it waits behind the message, drawing nothing, and the message keeps its button.
        Player.WaitUntil(AtHome, StepPatience);
        // Waits until the first step of the tutorial has executed; otherwise the check for an
        // empty screen could pass merely because no lesson had begun.
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial?.AllTutorialSteps is [{ Executed: true }, ..], StepPatience);
        Player.Wait(1);
        // Joins the names of the parts in sight, so a failure tells which one was drawn.
        Assert.Equal("", string.Join(", ", new[] { "TutorialArrow", "TutorialTooltip", "DialogBand" }.Where(Player.Sees)));
        Assert.True(Player.CanClick("Button0"));
    }
}
