namespace Curavo.Game.Home;

/// <summary>Makes the home scene: its screens under the top bar, and the manager that runs them.</summary>
public static class HomeScene
{
    public static string Path => new SceneObject(CuravoSceneManager.HomeSceneName).Path;

    /// <summary>Lets the start-up open the home scene.</summary>
    public static void Register() => Scenes.Register(Path, Build);

    public static Node Build()
    {
        var hub = MainScreen.Create(out var main);
        var over = OverCanvasPanel.Create(out var frame);
        var bar = HomeTopBar.Create(out var topBar);
        var manager = new HomescreenManager { AllNavigation = [main], TopBar = topBar, OverCanvasPanel = frame };
        var view = Kit.Screen("Canvas", Kit.Backdrop(), Kit.Screen("Screens", hub), over, bar).With(new Canvas());
        return new Node(CuravoSceneManager.HomeSceneName, view, new Node("HomescreenManager").With(manager))
            .With(new HomescreenScene());
    }
}
