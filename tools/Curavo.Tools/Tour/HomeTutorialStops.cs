using Curavo.Game.App.Loading;
using Curavo.Game.App.SceneFlow;
using Curavo.Game.BattleScene;
using Curavo.Game.Tutorials;

namespace Curavo.Tools.Tour;

/// <summary>
/// After the first battle: the two home tutorials as they ask to be played, with a picture of every step, and the
/// battles that each of them leads to.
/// </summary>
public static class HomeTutorialStops
{
    private const float StepPatience = 120;
    private const float BattlePatience = 300;

    public static void Walk(TourGuide guide)
    {
        guide.Stop("first home tutorial", () => Play(guide, TutorialIds.FirstHome, "first-home-"));
        guide.Stop("second battle", () => Battle(guide, "second-battle"));
        guide.Stop("second home tutorial", () => Play(guide, TutorialIds.SecondHome, "second-home-"));
        guide.Stop("third battle", () => Battle(guide, "third-battle"));
    }

    // Ends when the tutorial is done and has sent the player into the battle it leads to.
    private static void Play(TourGuide guide, string tutorialId, string prefix)
    {
        var player = guide.Player;
        player.WaitUntil(() => TutorialDriver.IsRunning(tutorialId) && TutorialManager.Instance?.Tutorial is { IsStarted: true }, StepPatience);
        var spent = false;
        LessonPlayer.Play(guide, prefix, () => Done(tutorialId) && !InHome(), StepPatience, () =>
            !spent && (spent = LessonPlayer.PhotographRecruitSpend(guide, prefix.TrimEnd('-'))));
    }

    // Played as the player would: a battle's own lesson as it asks, with a picture of each step, else on automatic;
    // then its end panel, and home.
    private static void Battle(TourGuide guide, string name)
    {
        var player = guide.Player;
        // Both scenes stay loaded: the battle counts once it is the scene shown and has not ended yet.
        player.WaitUntil(
            () => !InHome() && StageManager.Instance() is { Stage.StageTurnManager: not null, StageIsOver: false }
                && LoadingScreen.Instance is not { LoadingIsActive: true },
            60);
        if (TutorialDriver.Current.IsInTutorial)
        {
            FirstBattleStops.PhotographSteps(guide, name);
            guide.Frames.Run(2);
            return;
        }

        var scene = StageManager.Instance()!;
        player.WaitUntil(() =>
        {
            Advance(guide, scene);
            return InHome();
        }, BattlePatience);
        guide.Frames.Run(2);
    }

    private static void Advance(TourGuide guide, StageManager scene)
    {
        if (TutorialDriver.Current.IsInTutorial)
        {
            LessonPlayer.Act(guide.Player);
            return;
        }

        if (!scene.StageIsOver)
        {
            scene.SetFastForward(3, playSound: false);
            scene.SetAutoMode(true);
            return;
        }

        BattleStops.PassDialogs(guide);
        if (guide.Player.CanClick("Button0"))
            guide.Player.Click("Button0");
    }

    private static bool Done(string tutorialId) => GameData.Current?.MetaDataState.SettingState.GetTutorialProgress(tutorialId) == true;

    private static bool InHome() => CuravoSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName;

}
