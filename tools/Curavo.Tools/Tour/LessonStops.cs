using Curavo.Engine.Testing;
using Curavo.Game.App.SceneFlow;
using Curavo.Game.Home;
using Curavo.Game.Tutorials;
using Curavo.Game.Tutorials.Home;
using Curavo.Game.Tutorials.Steps;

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
        TutorialStep? photographed = null;
        while (TutorialManager.Instance is { IsInTutorial: true })
        {
            player.WaitUntil(() => !IsRunning() || Shown() is { } step && step != photographed || ContinueLevelUp(guide, name), StepPatience);
            if (Shown() is not { } shown || shown == photographed)
                continue;

            // The tooltip or the line fades in, and an arrow may wait for its own delay.
            guide.Frames.Run(SettleSeconds);
            photographed = shown;
            guide.Photograph($"{name}-{Slug(shown.StepId)}");
            player.WaitUntil(() => !IsRunning() || shown.Dismissed || Act(player) || ContinueLevelUp(guide, name), StepPatience);
        }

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

    private static TutorialStep? Shown() => TutorialManager.Instance?.CurrentTutorialStep is { IsActive: true } step ? step : null;

    private static bool Act(TestPlayer player)
    {
        if (TutorialManager.Instance is not { } driver)
            return false;

        var target = driver.DialogPanel.IsDialogOpen ? driver.DialogPanel.Node
            : player.FindAll("BackClick").FirstOrDefault()
            ?? (driver.CurrentTutorialStep?.TutorialObject as TutorialObject is { IsOver: true } lifted ? lifted.TutorialMainObject : null);
        if (target is null || !player.CanClick(target))
            return false;

        player.Click(target);
        return true;
    }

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

    private static string Slug(string stepId) =>
        string.Concat(stepId.ToLowerInvariant().Select(letter => char.IsLetterOrDigit(letter) ? letter : '-')).Trim('-');
}
