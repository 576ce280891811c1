/*
 * Plays the two roster lessons in the whole game and checks what they leave on the screen, in the
 * client's record and on the server. Each test first calls StartOn with an account whose last
 * mission makes the lesson due, and the lesson then begins by itself. Two tests play to the end,
 * one kills the game at step after step, and one halts partway to measure the arrow against the
 * cards.
 */
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Tutorials.Home;
using Curavo.Server.Bots;

namespace Curavo.Game.Tests.Tutorials.Home;

public sealed class RosterLessonTests : HomeLessonFixture
{
    [Theory]
    [InlineData(0f)]
    [InlineData(2.5f)]
    public void After_the_fourth_mission_the_player_crafts_and_fits_Vortexs_sixth_piece_and_ends_on_the_hub(float pause)
    {
        StartOn(Newcomer.PastFourthMission);

        PlayLesson(HomescreenTutorial4.TutorialID, pause);

        Assert.True(IsDone(HomescreenTutorial4.TutorialID));
        Assert.True(UpgradeRules.IsEquipped(Record.GetDoctorById("Vortex")!, 1, 5));
        Assert.Equal(ScreenName.Main, Manager.CurrentScreen);
        Assert.False(Input.IsLocked);
        Assert.Empty(Warnings);
        AssertServerAgrees();
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2.5f)]
    public void After_the_sixth_mission_the_player_recruits_Hazmat_and_closes_his_panel(float pause)
    {
        StartOn(Newcomer.PastSixthMission);

        PlayLesson(HomescreenTutorial5.TutorialID, pause);

        Assert.True(IsDone(HomescreenTutorial5.TutorialID));
        Assert.NotNull(Record.GetDoctorById("Hazmat"));
        // Unlike the Vortex lesson, which returns to the hub, this one leaves the player on the
        // doctor screen.
        Assert.Equal(ScreenName.Doctor, Manager.CurrentScreen);
        Assert.False(Input.IsLocked);
        Assert.Empty(Warnings);
        AssertServerAgrees();
    }

    [Theory]
    [InlineData("HS4")]
    [InlineData("HS5")]
    public void Killed_at_any_step_of_a_roster_lesson_and_started_again_the_player_can_always_finish_it(string lesson)
    {
        StartOn(lesson == HomescreenTutorial4.TutorialID ? Newcomer.PastFourthMission : Newcomer.PastSixthMission);
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true } && TutorialManager.Instance.CurrentTutorial?.TutorialId == lesson, 60);
        // The ids are copied into a list before the first kill, so the loop does not depend on the
        // running lesson.
        var steps = TutorialManager.Instance!.Tutorial!.AllTutorialSteps.Select(step => step.StepId).ToList();
        // Each round plays on from wherever the last restart put the lesson, up to the next id in
        // the list, and kills the game there.
        foreach (var stop in steps.Skip(1))
        {
            var player = new TutorialPlayer(Player, 0);
            // Each wait ends at the stop or after one act, and the step is then read again. A
            // lesson that resumes beyond the stop is played out, and the loop leaves when the
            // tutorial ends.
            while (TutorialManager.Instance?.CurrentTutorialStep?.StepId != stop && TutorialManager.Instance is { IsInTutorial: true })
                Player.WaitUntil(() => TutorialManager.Instance?.CurrentTutorialStep?.StepId == stop || player.TryAct(), StepPatience);

            Kill();
            StartGame();
            WaitForRoute(Routes.Count + 1);
            Player.Wait(3);
            // A restart that no longer offers the lesson leaves no later step to stop at; the
            // checks below show whether its deed was really done.
            if (TutorialManager.Instance?.CurrentTutorial?.TutorialId != lesson)
                break;
        }

        // Whatever the stop left undone is offered again, and what it did is never asked for twice.
        if (TutorialManager.Instance?.CurrentTutorial?.TutorialId == lesson)
            PlayLesson(lesson, 0);

        Assert.True(IsDone(lesson));
        // The done mark alone would also pass for a lesson closed without its deed, so the piece
        // or the doctor is looked for too.
        Assert.True(lesson == HomescreenTutorial4.TutorialID
            ? UpgradeRules.IsEquipped(Record.GetDoctorById("Vortex")!, 1, 5)
            : Record.GetDoctorById("Hazmat") is not null);
        Assert.False(Input.IsLocked);
    }

    [Fact]
    public void The_arrow_on_the_roster_points_at_Vortexs_card_wherever_the_roster_sorted_it()
    {
        // Trained past Vortex, Roberta comes before him.
        StartOn((record, campaign, tables) =>
        {
            Newcomer.PastFourthMission(record, campaign, tables);
            UpgradeRules.Train(record, record.GetDoctorById("RobertaSludge")!, Newcomer.Card(tables, "RobertaSludge"), 6, cost: null);
        });
        Player.WaitUntil(() => TutorialManager.Instance?.CurrentTutorial?.TutorialId == HomescreenTutorial4.TutorialID, 60);
        new TutorialPlayer(Player, 0).PlayUntil(
            () => TutorialManager.Instance?.CurrentTutorialStep is { StepId: "Click On Vortex", IsActive: true },
            StepPatience);
        Player.WaitUntil(() => Player.Sees("TutorialArrow/Arrow"));
        Player.Wait(1);

        var cards = VazavuvScreen.Instance!.VazavuvItemList.AllVazavuv!.Where(card => card.Container.IsActiveInTree).ToList();
        var vortex = cards.Single(card => card.doctor?.DoctorId == HomescreenTutorial4.DoctorId);
        // Were Vortex the first card, an arrow fixed to the first place would pass as well.
        Assert.NotEqual(vortex, cards[0]);
        var arrow = Player.Find("TutorialArrow/Arrow").CanvasRect;
        // The arrow may stand beside its card, so its area is widened before the overlap is
        // tested. The check on the other cards uses the bare area, so a neighbour counts only when
        // the arrow itself lies over it.
        Assert.True(arrow.Expanded(Space.Large).Overlaps(vortex.Container.CanvasRect), $"The arrow is at {arrow}, away from Vortex at {vortex.Container.CanvasRect}.");
        var covered = cards.Where(card => card != vortex && card.Container.CanvasRect.Overlaps(arrow)).Select(card => card.doctor?.DoctorId);
        Assert.True(!covered.Any(), $"The arrow at {arrow} covers " + string.Join(", ", cards.Select(card => card.doctor?.DoctorId + " at " + card.Container.CanvasRect)));
    }
}
