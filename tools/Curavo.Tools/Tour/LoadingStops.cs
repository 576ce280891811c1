using Curavo.Game.App.Loading;

namespace Curavo.Tools.Tour;

/// <summary>The loading screen's hint look, as a player sees it between the home scene and a battle.</summary>
public static class LoadingStops
{
    public static void Walk(TourGuide guide) => guide.Stop("loading with a hint", () =>
    {
        var screen = LoadingScreen.Instance!;
        screen.CreateLoadingScreen(StageMode.Kill, stageLoadingWithHints: true, LoadingScreenHintName.SystemDefense);
        guide.Frames.Run(1);
        guide.Photograph("loading-hint");
        screen.RemoveLoadingScreen();
        guide.Player.WaitUntil(() => !screen.LoadingIsActive, 30);
    });
}
