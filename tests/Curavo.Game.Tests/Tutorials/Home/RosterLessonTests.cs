/*
 * Plays two home lessons from a prepared newcomer, once without pauses and once with 2.5 seconds
 * of them, and checks the lesson's result, the screen it ends on, that input is unlocked and that
 * the server holds the same state.
 */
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
        // Being done is not enough: the crafted piece must really be fitted on the doctor.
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
        // Closing the panel leaves the player on the doctors' screen, not on the hub.
        Assert.Equal(ScreenName.Doctor, Manager.CurrentScreen);
        Assert.False(Input.IsLocked);
        Assert.Empty(Warnings);
        AssertServerAgrees();
    }
}
