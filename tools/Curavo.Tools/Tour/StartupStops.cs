using Curavo.Game.App;
using Curavo.Game.App.Loading;
using Curavo.Game.App.SceneFlow;
using Curavo.Game.Tutorials;
using Curavo.Game.Ui.Messages;

namespace Curavo.Tools.Tour;

/// <summary>The road of a new player from the splash to the first scene that the start-up opens.</summary>
public static class StartupStops
{
    private const float ServerPatience = 120;

    /// <summary>Walks the start-up and gives the name of the scene it opened, or null if it opened none.</summary>
    public static string? Walk(TourGuide guide, CuravoApp app)
    {
        var shown = false;
        string? scene = null;
        app.Shown += () => shown = true;
        CuravoSceneManager.Routed += name => scene = name;
        guide.Stop("splash", () =>
        {
            guide.Player.WaitUntil(() => shown, 30);
            guide.Frames.Run(0.5f);
            guide.Photograph("splash");
        });
        guide.Stop("first scene", () =>
        {
            guide.Player.WaitUntil(() => scene is not null, ServerPatience);
            guide.Player.WaitUntil(() => LoadingScreen.Instance is not { LoadingIsActive: true }, ServerPatience);
            guide.Frames.Run(2);

            // A new player's first battle opens under its lesson's first line, a home lesson over the screen it points
            // into, and a veteran's hub under the level's panel: the stop after this one photographs that, and the
            // scene itself shows again once it has gone.
            if (Covered() is { } cover)
                Report.Progress($"  The first scene opens under {cover}; the next stop photographs it.");
            else
                guide.Photograph("first-scene");
        });
        return scene;
    }

    // A lesson that has begun shows its first step over this very screen, if not yet this frame, then in a moment.
    private static string? Covered() =>
        TutorialManager.Instance?.CurrentTutorialStep is { IsActive: true } step ? $"the lesson's step '{step.StepId}'"
        : TutorialManager.Instance?.CurrentTutorial is { } lesson ? $"the lesson '{lesson.TutorialId}'"
        : MessageManager.Existing?.CurrentMessages.FirstOrDefault(message => message.MessagePanel?.Node.IsActiveInTree == true) is { } message
            ? $"the message '{message.StyleName}'"
            : null;
}
