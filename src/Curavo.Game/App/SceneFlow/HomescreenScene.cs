namespace Curavo.Game.App.SceneFlow;

/// <summary>The root of the home scene: its managers are made ready only once the player's records are there.</summary>
public sealed class HomescreenScene : SceneBase
{
    /// <summary>The hub's own pools, which take over again each time the player comes back from a battle.</summary>
    public ZKPoolingSystem? ZKPoolingSystem { get; init; }

    public override void LoadScene()
    {
        base.LoadScene();
        ZKPoolingSystem.Instance = ZKPoolingSystem ?? ZKPoolingSystem.Instance;
    }

    public override void Ready()
    {
        if (MetaManager.Instance is not null || GameManager.Instance is not { } game)
        {
            base.Ready();
            return;
        }

        game.OnBackOfficeReady += BackOfficeReady;
    }

    protected override void OnDestroy()
    {
        GameManager.Instance?.OnBackOfficeReady -= BackOfficeReady;
        base.OnDestroy();
    }

    private void BackOfficeReady()
    {
        Log.Info("The home scene hears that the back office is ready.");
        GameManager.Instance?.OnBackOfficeReady -= BackOfficeReady;
        base.Ready();
    }
}
