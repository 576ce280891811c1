using Curavo.Battle.Patient;
using Curavo.Battle.Stages;
using Curavo.Battle.Stages.Sides;
using Curavo.Engine;
using Curavo.Game.App.SceneFlow;
using Curavo.Game.BattleScene;
using Curavo.Game.BattleScene.Vazavuv;
using Curavo.Game.PatientViews.Vitamap;

namespace Curavo.Tools.Sample;

/// <summary>
/// The battle scene in the developer's sandbox: at its start, at double speed with automatic play, paused, and with a
/// day-by-day opponent's purchase being shown on the map.
/// </summary>
public sealed class BattleScenePage(BattleScenePage.Moment moment) : ISamplePage
{
    public enum Moment
    {
        Start,
        Fast,
        Paused,
        OpponentPurchase,
    }

    public string Name => moment switch
    {
        Moment.Fast => "battle-scene-fast",
        Moment.Paused => "battle-scene-paused",
        Moment.OpponentPurchase => "battle-scene-opponent-purchase",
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
            case Moment.OpponentPurchase:
                ShowOpponentPurchase(manager, wait);
                break;
        }
    }

    // The hook waits 2 s before it zooms onto the system, and 1 s more before it selects the disease.
    private static void ShowOpponentPurchase(StageManager manager, Action<float> wait)
    {
        var panel = manager.HealthConditionPanel!;
        var disease = HealthConditionPanel.GetAllHealthConditionForGameObject(panel.Node, [])
            .Find(node => node.HealthCondition is Disease && node.IsAvailableForSelection())!.HealthCondition!;
        var opponent = new IntendingOpponent(manager.Stage!);
        _ = new AiStageHook(opponent, manager);
        opponent.Intend(disease);
        wait(3.5f);
    }

    /// <summary>A day-by-day opponent that only says what it means to buy.</summary>
    private sealed class IntendingOpponent(Stage stage) : AIBase(stage, StageDifficulty.Easy, maxVitaPoints: 0)
    {
        public void Intend(HealthConditionBase condition) => RaisePurchaseIntent(condition);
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
