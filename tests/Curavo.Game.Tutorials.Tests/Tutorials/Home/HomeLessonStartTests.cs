/*
 * Starts the game on an account that has come far enough for each home lesson, then checks the
 * loading screen at the first active step.
 */
using Curavo.Game.App.Loading;
using Curavo.Server.Bots;

namespace Curavo.Game.Tests.Tutorials.Home;

public sealed class HomeLessonStartTests : HomeLessonFixture
{
    [Theory]
    [InlineData("HS3")]
    [InlineData("HS4")]
    [InlineData("HS5")]
    public void A_home_lesson_shows_nothing_until_the_loading_screen_has_gone(string lesson)
    {
        StartOn(lesson switch
        {
            "HS3" => Newcomer.PastThirdBattle,
            "HS4" => Newcomer.PastFourthMission,
            _ => Newcomer.PastSixthMission,
        });

        // The lesson's layer lies above the loading screen's, so a step shown early stands over it.
        Player.WaitUntil(() => TutorialManager.Instance?.CurrentTutorialStep is { IsActive: true }, 60);
        // Another lesson's step would end the wait too, so the id is checked first.
        Assert.Equal(lesson, TutorialManager.Instance!.CurrentTutorial?.TutorialId);
        // Null fails this as well as true.
        Assert.False(LoadingScreen.Instance?.LoadingIsActive);
    }
}
