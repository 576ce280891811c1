/*
 * Walk picks two patient names for the current language and makes a stop of each. Play opens a
 * campaign battle under that name, waits until the head is on the body, takes the picture and
 * gives the battle up, since nothing after the head is needed. Each stop ends in the home scene,
 * from which the next battle is opened.
 */
using System.Globalization;
using Curavo.Game.App.Loading;
using Curavo.Game.App.SceneFlow;
using Curavo.Game.BattleScene;

namespace Curavo.Tools.Tour;

/// <summary>A battle for each patient whose name brings a special head, once the head has come down and sits on the body.</summary>
public static class HeadStops
{
    private const float Patience = 60;
    // The names a player of each language types for the two heads, as the head list knows them.
    private static readonly Dictionary<string, (string Winter, string Pumpkin)> Names = new()
    {
        ["en"] = ("Mr. Frost", "Mr. Pumpkin"),
        ["de"] = ("Herr Frost", "Herr Kürbis"),
        ["fr"] = ("M. Frost", "M. Citrouille"),
        ["es"] = ("Sr. Frost", "Sr. Calabaza"),
        ["pt"] = ("Sr. Frost", "Sr. Abóbora"),
        ["it"] = ("Sig. Frost", "Sig. Zucca"),
        ["ru"] = ("Мистер Фрост", "Мистер Тыква"),
        ["zh"] = ("弗罗斯特先生", "南瓜先生"),
    };

    public static void Walk(TourGuide guide)
    {
        // A language without an entry falls back to English: "de" gives Herr Frost and Herr
        // Kürbis, while "ja" gives Mr. Frost and Mr. Pumpkin.
        var (winter, pumpkin) = Names.GetValueOrDefault(CultureInfo.CurrentCulture.TwoLetterISOLanguageName, Names["en"]);
        foreach (var (patient, picture) in new[] { (winter, "head-winter"), (pumpkin, "head-pumpkin") })
            guide.Stop(picture, () => Play(guide, patient, picture));
    }

    private static void Play(TourGuide guide, string patient, string picture)
    {
        var meta = MetaManager.Instance ?? throw new Engine.Testing.PlayException("The player's records are not there.");
        // The first mission that belongs to a campaign and has a male body; both heads are shown
        // on this same mission. First throws if the records hold none.
        var mission = meta.Missions.First(candidate => candidate.MissionData.CampaignId > 0 && candidate.MissionData.BodyType == MissionDataBodyType.Male);
        // Kept so that the second battle is not confused with the stage of the first.
        var before = StageManager.Instance()?.Stage;
        BattleStops.Open(guide, meta, mission, patient);
        BattleStops.WaitForBattle(guide, before, Patience);
        var scene = StageManager.Instance()!;
        // The battle starts before the head is in place, and the container itself may not exist
        // yet, so both are waited for.
        guide.Player.WaitUntil(() => scene.HeadContainer?.CurrentHead is not null, Patience);
        guide.Frames.Run(2);
        guide.Photograph(picture);

        scene.QuitAsLost();
        // Quitting does not show the end panel at once; its message must exist before dialogs are
        // passed and Button0 is clicked.
        guide.Player.WaitUntil(() => scene.StageIsOver && scene.EndMessage is not null, Patience);
        guide.Frames.Run(1);
        BattleStops.PassDialogs(guide);
        guide.Player.Click("Button0");
        // The home scene has to be current with no loading active, or the next stop would begin
        // during the change of scene.
        guide.Player.WaitUntil(
            () => ZKSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName
                && LoadingScreen.Instance is not { LoadingIsActive: true },
            Patience);
    }
}
