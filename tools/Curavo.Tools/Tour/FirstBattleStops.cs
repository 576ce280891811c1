using Curavo.Game.App.SceneFlow;
using Curavo.Game.Tutorials;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Tools.Tour;

/// <summary>A new player's first battle, played as its tutorial asks, with a picture of every step it shows.</summary>
public static class FirstBattleStops
{
    private const float StepPatience = 240;
    private const float SettleSeconds = 0.8f;

    public static void Walk(TourGuide guide) => PhotographSteps(guide, "first-battle");

    /// <summary>Plays the running battle lesson as it asks until home, photographing each step the first time it shows.</summary>
    internal static void PhotographSteps(TourGuide guide, string name)
    {
        TutorialStep? photographed = null;
        var seen = new HashSet<string>();
        var player = guide.Player;
        while (CuravoSceneManager.Instance?.CurrentScene?.SceneName != CuravoSceneManager.HomeSceneName)
        {
            player.WaitUntil(() => AtHome() || Shown() is { } step && step != photographed, StepPatience);
            if (Shown() is not { } shown)
                continue;

            // The tooltip or the line fades in, and its tooltip waits for its own delay.
            guide.Frames.Run(SettleSeconds);
            photographed = shown;

            // The forced purchase comes back at every payout; once is enough to see it.
            if (seen.Add(shown.StepId))
                guide.Photograph(name + "-" + Slug(shown.StepId));
            player.WaitUntil(() => AtHome() || shown.Dismissed || Act(player), StepPatience);
        }
    }

    private static bool AtHome() => CuravoSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName;

    private static TutorialStep? Shown() => TutorialManager.Instance?.CurrentTutorialStep is { IsActive: true } step ? step : null;

    internal static bool Act(Engine.Testing.TestPlayer player)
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

    internal static string Slug(string stepId) =>
        string.Concat(stepId.ToLowerInvariant().Select(letter => char.IsLetterOrDigit(letter) ? letter : '-')).Trim('-');
}
