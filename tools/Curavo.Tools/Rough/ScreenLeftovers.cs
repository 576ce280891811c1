using Curavo.Engine.Testing;
using Curavo.Game.App.Loading;
using Curavo.Game.App.SceneFlow;
using Curavo.Game.Home;

namespace Curavo.Tools.Rough;

/// <summary>
/// Watches that a home screen, once shown, is drawn over nothing that an earlier screen left: a screen that has been
/// left and still shows would be seen through wherever the current one draws its background.
/// </summary>
public sealed class ScreenLeftovers
{
    // Long enough for any screen's fade out, which takes a fraction of a second.
    private const double Settles = 2;

    private ScreenName shown;
    private double since;

    /// <summary>What shows beneath the current screen that it left behind; or null.</summary>
    public string? Leftover { get; private set; }

    /// <summary>Looks at the frame just run, at some game time.</summary>
    public void Look(double now)
    {
        Leftover = null;
        if (CuravoSceneManager.Instance?.CurrentScene?.SceneName != CuravoSceneManager.HomeSceneName
            || HomescreenManager.Instance is not { } home
            || LoadingScreen.Instance is { LoadingIsActive: true })
        {
            shown = ScreenName.Undefined;
            return;
        }

        if (home.CurrentScreen != shown)
            (shown, since) = (home.CurrentScreen, now);
        if (now - since < Settles || home.IsOverScreen || home.GetScreenByName(shown) is not { } current)
            return;

        var left = home.AllNavigation.Where(screen => screen != current && TestPlayer.IsShown(screen.Node) && !current.Node.IsWithin(screen.Node)).ToList();
        if (left.Count > 0)
            Leftover = $"{shown} has been shown for {Settles} s over {string.Join(", ", left.Select(screen => screen.ScreenName))}, which it left.";
    }
}
