using Curavo.Game.App.SceneFlow;

namespace Curavo.Tools.Tour;

/// <summary>A new player's first battle, played as its tutorial asks, with a picture of every step it shows.</summary>
public static class FirstBattleStops
{
    private const float StepPatience = 240;

    public static void Walk(TourGuide guide) => PhotographSteps(guide, "first-battle");

    /// <summary>Plays the running battle lesson as it asks until home, photographing each step the first time it shows.</summary>
    internal static void PhotographSteps(TourGuide guide, string name) =>
        LessonPlayer.Play(guide, name + "-", AtHome, StepPatience);

    private static bool AtHome() => CuravoSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName;
}
