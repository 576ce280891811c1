namespace Curavo.Game.Tests.BattleScene;

/// <summary>
/// The battle scene on the windowless host, as its factory builds it but without a card controller, opened without a
/// hand-over record: the developer's sandbox battle over the built game data, counted as the first mission.
/// </summary>
public abstract class BattleSceneFixture : IDisposable
{
    private readonly DataLayer tables;

    protected BattleSceneFixture()
    {
        // A player's records left by an earlier test would make a victory ask a gone server for its rewards.
        GameData.Current = null;

        // The draws that an earlier test left would decide this battle: after some, the computer takes no six turns
        // within the minute that the tests wait.
        ZKRandom.Seed(7);
        Player = new TestPlayer(Host) { Patience = 60 };
        ResourceFile.LoadStartLanguage(new GameSettings(), SystemLanguage.English);
        tables = DataLayer.Open(Path.Combine(AppFolders.Packaged, "Data", DataLayer.FileName));
        DataLayer.Instance = tables;
        Scenes.Register("Scenes/Battle", () => StageManager.CreateScene(withCardController: false));
        var root = Scenes.Load("Scenes/Battle", additive: true).Roots[0];
        (Scene, Manager) = (root.Require<StageScene>(), root.Require<StageManager>());
    }

    protected SteppedHost Host { get; } = new();

    protected TestPlayer Player { get; }

    /// <summary>The scene's root, which shows and hides it as the scene manager does.</summary>
    protected StageScene Scene { get; }

    protected StageManager Manager { get; }

    protected Stage Stage => Manager.Stage ?? throw new InvalidOperationException("No battle is under way.");

    public void Dispose()
    {
        var errors = Host.Errors.ToList();
        Host.Dispose();
        tables.Kill();
        DataLayer.Instance = null!;
        ResourceManager.Content = null;
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>Shows the scene and waits for its battle to run.</summary>
    protected void Open()
    {
        Scene.LoadScene();
        Player.WaitUntil(() => Manager.Stage is { IsRunning: true });
    }
}
