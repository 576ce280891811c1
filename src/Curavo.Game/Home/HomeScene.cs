using Curavo.Game.Home.Background;
using Curavo.Game.Home.Kits;

namespace Curavo.Game.Home;

/// <summary>Makes the home scene: its screens under the top bar, and the manager that runs them.</summary>
public static class HomeScene
{
    // The rewards of a chest or a day's login, shown in the hub's windows one list at a time.
    private const int RewardPoolSize = 8;

    public static string Path => new SceneObject(CuravoSceneManager.HomeSceneName).Path;

    /// <summary>Lets the start-up open the home scene, unless a home scene of other screens has been registered first.</summary>
    public static void Register()
    {
        if (!Scenes.IsRegistered(Path))
            Scenes.Register(Path, () => Build(HomeScreens.Create()));
    }

    /// <param name="screens">Screens besides the hub, each a node that carries its <see cref="ScreenBase"/>.</param>
    public static Node Build(params IEnumerable<Node> screens)
    {
        var hub = MainScreen.Create(out var main);
        var others = screens.ToList();
        var over = OverCanvasPanel.Create(MainCameraBlurRenderer.Create(out var blur), out var frame);
        var bar = HomeTopBar.Create(out var topBar);
        var flat = Kit.Backdrop();
        var background = HomeBackground.Create(flat, others.Select(node => node.Get<OrbChamberScreen>()).OfType<OrbChamberScreen>().FirstOrDefault()?.Room);
        var manager = new HomescreenManager
        {
            BackgroundCamera = background.Camera,
            BackgroundCameraEffect = background.Effect,
            BackgroundParticle = background.Particle,
            BackgroundGodRay = background.GodRay,
            MainCameraAnimator = background.Animator,
            AllNavigation = [main, .. others.Select(node => node.Require<ScreenBase>())],
            TopBar = topBar,
            OverCanvasPanel = frame,
            MainCameraBlurRenderer = blur,
        };
        var pools = new ZKPoolingSystem(new PoolingItems(RewardListItem.Template, RewardPoolSize));
        var view = Kit.Screen("Canvas", flat, background.Camera, Kit.Screen("Screens", [hub, .. others]), over, bar).With(new Canvas());
        return new Node(CuravoSceneManager.HomeSceneName, view, new Node("HomescreenManager").With(manager), TutorialManager.Create(), new Node("SoundManager").With(new SoundManager()), new Node("ZKPoolingSystem").With(pools))
            .With(new HomescreenScene { ZKPoolingSystem = pools });
    }
}
