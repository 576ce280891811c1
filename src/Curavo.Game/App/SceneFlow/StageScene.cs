namespace Curavo.Game.App.SceneFlow;

/// <summary>The root of the battle scene: its managers, the battle's controller among them, are made ready at once.</summary>
public sealed class StageScene : SceneBase
{
    /// <summary>The battle's own pools, which take over from the home scene's while the battle is shown.</summary>
    public ZKPoolingSystem? ZKPoolingSystem { get; init; }

    public override void LoadScene()
    {
        base.LoadScene();
        ZKPoolingSystem.Instance = ZKPoolingSystem ?? ZKPoolingSystem.Instance;
    }
}
