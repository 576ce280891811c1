using Curavo.Game.App.SceneFlow;
using Curavo.Game.Tutorials;

namespace Curavo.Tools.Tour;

/// <summary>
/// The second and third battles, opened from home as the campaign screen opens them, played as their lessons ask,
/// with a picture of every step they show.
/// </summary>
public static class LessonBattleStops
{
    private const float StartPatience = 120;

    public static void Walk(TourGuide guide)
    {
        guide.Stop("second battle", () => Play(guide, 2, "S2", "second-battle"));
        guide.Stop("third battle", () => Play(guide, 3, "S3", "third-battle"));
    }

    private static void Play(TourGuide guide, int number, string lesson, string name)
    {
        var meta = MetaManager.Instance ?? throw new Engine.Testing.PlayException("The player's records are not there.");
        var mission = meta.Missions.Single(candidate => candidate.MissionData is { CampaignId: 1, ChapterId: 1 } data && data.Number == number);
        BattleStops.Open(guide, meta, mission);
        guide.Player.WaitUntil(
            () => CuravoSceneManager.Instance?.CurrentScene?.SceneName != CuravoSceneManager.HomeSceneName
                && TutorialManager.Instance is { CurrentTutorial.TutorialId: var running, Tutorial.IsStarted: true } && running == lesson,
            StartPatience);
        FirstBattleStops.PhotographSteps(guide, name);
    }
}
