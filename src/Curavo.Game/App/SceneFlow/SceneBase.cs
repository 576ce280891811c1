namespace Curavo.Game.App.SceneFlow;

/// <summary>The root of a scene: tells the scene's managers when it is shown and hidden.</summary>
public class SceneBase : Component
{
    private const float ReadyDelay = 0.2f;

    private Tween? pendingReady;

    /// <summary>Raised when the scene's managers have been made ready.</summary>
    public event Action? SceneLoaded;

    /// <summary>The managers on and below the root when it was created, inactive ones too, in tree order.</summary>
    public List<SceneAssetBase> AllSceneAssetBase { get; private set; } = [];

    public SceneAssets? SceneAssets { get; private set; }

    /// <summary>The name of a node that carries the scene's sprites.</summary>
    public string? SceneAssetsName { get; init; }

    /// <summary>The content folder of the scene's sprites, for when no node carries them.</summary>
    public string? SceneAssetsPath { get; init; }

    /// <summary>Called as a switch to this scene begins, well before it is shown.</summary>
    public virtual void UpdateCamera()
    {
    }

    /// <summary>Calls <see cref="Ready"/>: within the call, unless the sprites must first be read from a folder.</summary>
    public virtual void LoadScene()
    {
        var store = SceneAssetsName is null ? null : Scenes.Find(SceneAssetsName);
        if (store is null && SceneAssetsPath is not null)
        {
            Run(LoadSprites(SceneAssetsPath));
            return;
        }

        SceneAssets = store?.Get<SceneAssets>();
        Ready();
    }

    public virtual void Ready()
    {
        AllSceneAssetBase.ForEach(asset => asset.Load());
        pendingReady?.Kill();
        pendingReady = Tweens.After(ReadyDelay, MakeAssetsReady).For(this);
    }

    public virtual void UnloadScene()
    {
        pendingReady?.Kill();
        AllSceneAssetBase.ForEach(asset => asset.Unload());

        // A store that sits on a node is left there for the next visit.
        SceneAssets = null;
    }

    protected override void OnCreate() => AllSceneAssetBase = Node.GetAllInChildren<SceneAssetBase>(includeInactive: true);

    private IEnumerator LoadSprites(string folder)
    {
        yield return null;
        SceneAssets = SceneAssets.FromFolder(folder);
        Ready();
    }

    private void MakeAssetsReady()
    {
        AllSceneAssetBase.ForEach(asset => asset.Ready());
        SceneLoaded?.Invoke();
    }
}
