namespace Curavo.Game.App.SceneFlow;

/// <summary>The root of the home scene: its managers are made ready only once the player's records are there.</summary>
public sealed class HomescreenScene : SceneBase
{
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
