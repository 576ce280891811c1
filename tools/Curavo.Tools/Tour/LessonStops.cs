using Curavo.Game.App.SceneFlow;
using Curavo.Game.Home;
using Curavo.Game.Tutorials;
using Curavo.Game.Tutorials.Home;

namespace Curavo.Tools.Tour;

/// <summary>
/// The home screen's lessons after the third battle and after the fourth and sixth missions, one per start of the game
/// as a new player meets them, with a picture of every step each shows.
/// </summary>
public static class LessonStops
{
    private const float StepPatience = 120;
    private const float SettleSeconds = 0.8f;

    public static void Walk(TourGuide guide)
    {
        string[] lessons = [HomescreenTutorial3.TutorialID, HomescreenTutorial4.TutorialID, HomescreenTutorial5.TutorialID];
        foreach (var (index, lesson) in lessons.Index())
        {
            if (index > 0)
                guide.Stop("start again", () => StartAgain(guide));

            guide.Stop("lesson " + lesson, () => Play(guide, lesson));
        }
    }

    private static void Play(TourGuide guide, string lesson)
    {
        var player = guide.Player;
        var name = lesson.ToLowerInvariant();
        player.WaitUntil(() => TutorialManager.Instance?.CurrentTutorial?.TutorialId == lesson, StepPatience);
        LessonPlayer.Play(guide, name + "-", () => !IsRunning(), StepPatience, () => ContinueLevelUp(guide, name));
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

    // The commander's level-up comes as a message of its own over the lesson, and is photographed before it is closed.
    private static bool ContinueLevelUp(TourGuide guide, string name)
    {
        var proceed = guide.Player.FindAll("Continue").Find(node => node.GetInParents<CommanderLevelUpgradePanel>() is not null);
        if (proceed is null || !guide.Player.CanClick(proceed))
            return false;

        guide.Frames.Run(SettleSeconds);
        guide.Photograph($"{name}-commander-level-up");
        guide.Player.Click(proceed);
        return true;
    }
}
