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
        var steps = TutorialManager.Instance!.Tutorial!.AllTutorialSteps.Select(step => step.StepId).ToList();
        foreach (var stop in steps.Skip(1))
        {
            var player = new TutorialPlayer(Player, 0);
            while (TutorialManager.Instance?.CurrentTutorialStep?.StepId != stop && TutorialManager.Instance is { IsInTutorial: true })
                Player.WaitUntil(() => TutorialManager.Instance?.CurrentTutorialStep?.StepId == stop || player.TryAct(), StepPatience);

            Kill();
            StartGame();
            WaitForRoute(Routes.Count + 1);
            Player.Wait(3);
            if (TutorialManager.Instance?.CurrentTutorial?.TutorialId != lesson)
                break;
        }

        // Whatever the stop left undone is offered again, and what it did is never asked for twice.
        if (TutorialManager.Instance?.CurrentTutorial?.TutorialId == lesson)
            PlayLesson(lesson, 0);

        Assert.True(IsDone(lesson));
        Assert.True(lesson == HomescreenTutorial4.TutorialID
            ? UpgradeRules.IsEquipped(Record.GetDoctorById("Vortex")!, 1, 5)
            : Record.GetDoctorById("Hazmat") is not null);
        Assert.False(Input.IsLocked);
    }
}
