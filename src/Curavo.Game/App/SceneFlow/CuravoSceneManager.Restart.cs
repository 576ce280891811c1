using Curavo.Game.App.Loading;
using Curavo.Game.App.Settings;

namespace Curavo.Game.App.SceneFlow;

// The restart in place: the game data closes, the objects of one run go, and the first scene loads anew.
public sealed partial class CuravoSceneManager
{
    private const float RestartDelay = 1;

    // Owns the lock that keeps the old run's screens from taking input while the restart waits.
    private static readonly object Restarting = new();

    public static void UnloadGameData()
    {
        DataLayer.Instance.Kill();
        MetaManager.Kill();
        RoutineTasksManager.Instance.Stop();
    }

    public static void RestartApplication()
    {
        // A battle under way would go on playing, on automatic or the opponent's turns, against the closed game data.
        StageManager.Instance()?.PauseStage(pauseBodyAnimation: true);
        UnloadGameData();
        ShopManager.ShowOfferGlobal = 0;

        // An opponent picked in the old run has doctors built on its game data, and through them held all of its
        // tables for the rest of the process, one closed set more at each restart that came after a pick.
        ArenaInfo.Instance.CurrentOpponent = null;
        BlitzManager.Instance.CurrentOpponent = null;

        // The settings panel goes with the message manager, whose node keeps the panel's content once it has been shown.
        // The doctors' bridge holds records of the run's roster and model loads that would call into the old scenes.
        // The new run opens on the side that its home scene picks, not on the one the old run left.
        string[] ofOneRun =
        [
            GameManager.ObjectName, SettingsPanel.ObjectName, nameof(MessageManager), Theme.NodeName, LoadingScreen.ObjectName,
            nameof(VazavuvBridge),
        ];
        var covered = LoadingScreen.Instance is { LoadingIsActive: true };
        foreach (var name in ofOneRun)
        {
            Engine.Scenes.Persistent.Find(name)?.DestroyNow();
        }

        Log.Info("Restart Application");
        Tweens.KillAll();

        // Nor may their routines go on, such as a list that fills its rewards a frame after it was shown: they would
        // read the closed tables. The scenes that hold those screens are replaced when the first scene loads.
        foreach (var node in Engine.Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.Subtree()))
        {
            foreach (var component in node.Components)
            {
                component.StopRoutines();
            }
        }

        // A restart that the player asked for shows the loading screen from the press on, and the new run's overlay
        // takes over from the old one without a frame of the screens between.
        if (covered)
        {
            LoadingScreen.Ensure().CoverRestart();
        }

        // What was stacked is sent first, unless the records are known to differ; no old reply reaches the new run.
        // The old run's screens stay on show until the first scene loads, but their game data is closed already: a
        // click there reached tables that were gone.
        Input.Lock(Restarting, pointerToo: true);
        BackendManager.Instance.PrepareForRestart(() => Tweens.After(RestartDelay, () =>
        {
            Input.Unlock(Restarting);
            Engine.Scenes.Load(FirstSceneName);
        }));
        Instance = null;
    }
}
