using Curavo.Game.App.SceneFlow;
using Curavo.Game.Home;
using Curavo.Game.Tutorials;
using Curavo.Game.Tutorials.Home;
using Curavo.Server.Bots;

namespace Curavo.Tools.Tour;

/// <summary>
/// The home screen's lessons after the third battle and after the fourth and sixth missions, one per start of the game
/// as a new player meets them, with a picture of every step each shows. Between two lessons the account wins the
/// missions that bring the next, so that each lesson meets the roster and the lines that the road gives it.
/// </summary>
public static class LessonStops
{
    private const float StepPatience = 120;

    /// <param name="win">Gives the account the wins of <see cref="Newcomer.WinsBetweenLessons"/>, one at a time, on the server.</param>
    public static void Walk(TourGuide guide, Action<Action<MetaDataState, CampaignDataState, DataLayer>> win)
    {
        string[] lessons = [HomescreenTutorial3.TutorialID, HomescreenTutorial4.TutorialID, HomescreenTutorial5.TutorialID];
        foreach (var (index, lesson) in lessons.Index())
        {
            if (index > 0)
                guide.Stop("start again", () =>
                {
                    win(Newcomer.WinsBetweenLessons[index - 1]);
                    StartAgain(guide);
                });

            guide.Stop("lesson " + lesson, () => Play(guide, lesson));
        }
    }

    private static void Play(TourGuide guide, string lesson)
    {
        var player = guide.Player;
        var name = lesson.ToLowerInvariant();
        player.WaitUntil(() => TutorialManager.Instance?.CurrentTutorial?.TutorialId == lesson, StepPatience);
        var priced = false;
        LessonPlayer.Play(guide, name + "-", () => !IsRunning(), StepPatience, () =>
            LessonPlayer.ContinueLevelUp(guide, name) || (!priced && (priced = LessonPlayer.PhotographRecruitPrice(guide, name))));
        guide.Frames.Run(2);
        guide.Photograph($"{name}-done");
    }

    // As a player who closes the game and opens it again: each start offers the next lesson.
    private static void StartAgain(TourGuide guide)
    {
        CuravoSceneManager.RestartApplication();
        guide.Player.WaitUntil(
            () => CuravoSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName
                && HomescreenManager.Instance is not null,
            StepPatience);
    }

    private static bool IsRunning() => TutorialManager.Instance is { IsInTutorial: true };
}
