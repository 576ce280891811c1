/*
 * Plays the home lesson after the third battle, with and without pauses and in both orders of
 * closing the level-up, and checks that each way ends in the same free play.
 */
using Curavo.Server.Bots;

namespace Curavo.Game.Tests.Tutorials.Home;

public sealed class ThirdHomeLessonTests : HomeLessonFixture
{
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0f, true)]
    [InlineData(2.5f, false)]
    [InlineData(2.5f, true)]
    public void After_the_third_battle_the_player_claims_the_objective_recruits_Roberta_and_reaches_free_play(float pause, bool levelUpFirst)
    {
        StartOn(Newcomer.PastThirdBattle);

        // The guide's first line and the level-up it talks of come together; either may be closed first.
        PlayLesson("HS3", pause, levelUpFirst);

        Assert.True(Record.IsTutorialCompleted);
        Assert.NotNull(Record.GetDoctorById("RobertaSludge"));
        Assert.True(Record.ObjectiveState.GetObjectiveDataItem(DailyObjectiveType.LifeCampaignTutorial).Claimed);
        // A lower bound, so any level from 2 upwards passes.
        Assert.True(Record.LastPlayerLevelClaimed >= 2);
        Assert.Equal(ScreenName.Main, Manager.CurrentScreen);
        Assert.False(Input.IsLocked);
        // Read after the lesson, together with the completed flag, as part of reaching free play.
        Assert.True(GameData.Current.NotificationEnabled);
        Assert.Empty(Warnings);
        AssertServerAgrees();
    }
}
