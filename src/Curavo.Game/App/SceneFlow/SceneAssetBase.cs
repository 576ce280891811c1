namespace Curavo.Game.App.SceneFlow;

/// <summary>A manager within a scene. Scenes are only hidden and shown, so it must accept any number of these cycles.</summary>
public abstract class SceneAssetBase : Component
{
    /// <summary>Each time the scene is shown, whether or not this node is active.</summary>
    public virtual void Load()
    {
    }

    /// <summary>Shortly after every asset of the scene has loaded.</summary>
    public virtual void Ready()
    {
    }

    /// <summary>Each time the scene has been hidden.</summary>
    public virtual void Unload()
    {
    }
}
