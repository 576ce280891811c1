using Curavo.Engine;
using Curavo.Game.App.SceneFlow;
using Curavo.Game.BattleScene;
using Curavo.Game.BattleScene.Vazavuv;

namespace Curavo.Tools.Sample;

/// <summary>The battle scene in the developer's sandbox: at its start, at double speed with automatic play, and paused.</summary>
public sealed class BattleScenePage(BattleScenePage.Moment moment) : ISamplePage
{
    public enum Moment
    {
        Start,
        Fast,
        Paused,
    }

    public string Name => moment switch
    {
        Moment.Fast => "battle-scene-fast",
        Moment.Paused => "battle-scene-paused",
        _ => "battle-scene",
    };

    public void Build(Node page) => OpenSandbox(page);

    /// <summary>The battle scene opened as a developer opens it, with no record handed over; it closes with the page.</summary>
    public static void OpenSandbox(Node page)
    {
        if (ResourceManager.Content is null)
            ResourceFile.LoadStartLanguage(new GameSettings(), SystemLanguage.English);

        if (!DataLayer.Instance.IsOpen)
            DataLayer.Instance = DataLayer.Open(Path.Combine(AppFolders.Packaged, "Data", DataLayer.FileName));

        VazavuvBridge.Ensure();
        var scene = page.AddChild(StageManager.CreateScene());
        scene.Require<StageScene>().LoadScene();
        page.Add(new SceneCloser());
    }

    public void Pose(Node page, Action<float> wait)
    {
        wait(1);
        var manager = page.GetInChildren<StageManager>()!;
        switch (moment)
        {
            case Moment.Fast:
                manager.SetFastForward(2, playSound: false);
                manager.SetAutoMode(true);
                wait(3);
                break;
            case Moment.Paused:
                wait(2);
                manager.SetPause(true);
                wait(0.5f);
                break;
        }
    }

    // The scene's battle ends with the page, and the game's time with it.
    private sealed class SceneCloser : Component
    {
        protected override void OnDisable()
        {
            Node.GetInChildren<StageScene>()?.UnloadScene();
            Time.Scale = 1;
        }
    }
}
