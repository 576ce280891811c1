namespace Curavo.Game.App;

/// <summary>The first picture of the game, shown while it starts: the splash with the game's name over it.</summary>
public sealed partial class SplashScreen : Component
{
    public const string Picture = "Images/Splash";

    /// <summary>Raised once, at the end of the first frame that has put the splash on the screen.</summary>
    public event Action? Shown;

    public bool IsShown { get; private set; }

    /// <summary>Puts the splash on a canvas of its own in the active scene.</summary>
    public static SplashScreen Open() => Scenes.Active.Add(Build()).Require<SplashScreen>();

    protected override void OnStart() => Run(WaitUntilPresented());

    private IEnumerator WaitUntilPresented()
    {
        // A minimised window draws nothing, so its frames show nobody the splash.
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (GameWindow.IsMinimised);

        IsShown = true;
        Shown?.Invoke();
    }
}
