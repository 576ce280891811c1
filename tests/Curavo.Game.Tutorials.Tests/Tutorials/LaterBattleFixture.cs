using Curavo.Game.Tests.App.Startup;

namespace Curavo.Game.Tests.Tutorials;

/// <summary>The whole game for a player part of the way through the tutorial, whose record the server has made.</summary>
public abstract class LaterBattleFixture : ShellFixture
{
    protected const float StepPatience = 150;

    /// <summary>Starts the game for a player who has done these steps and fields these doctors besides the first two.</summary>
    protected void StartAfter(string[] flags, params string[] recruits)
    {
        ReplaceServer(Options with
        {
            PrepareAccount = (record, campaign, tables) =>
            {
                foreach (var flag in flags)
                {
                    record.SettingState.TutorialProgress[flag] = true;
                }

                foreach (var name in recruits)
                {
                    UpgradeRules.Unlock(record, tables.GetTable<CardData>().Single(card => card.Name == name), null);
                }

                // The campaign squad as the home lessons leave it: the first two doctors and those recruited since.
                var campaignOne = tables.GetTable<CampaignData>().Single(row => row.CampaignId == 1);
                record.SaveSquad(campaignOne, ["Vortex", "DrSativa", .. recruits], SquadState.DefaultSlot, localOnly: true);
            },
        });
        StartGame();
        WaitForRoute(1);
    }

    /// <summary>Starts the game where the guided battle of this mission of the first chapter begins: 1, 2 or 3.</summary>
    protected void StartLesson(int mission)
    {
        if (mission == 1)
        {
            StartGame();
            WaitForRoute(1);
            return;
        }

        StartAfter(mission == 2 ? ["S1", "HS1", "HS1-1", "HS1-2"] : ["S1", "HS1", "HS1-1", "HS1-2", "S2", "HS2", "HS2-1"], "EggheadGregg");
    }

    protected static bool AtHome() => CuravoSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName;

    protected static bool Done(string id) => GameData.Current.MetaDataState.SettingState.GetTutorialProgress(id);

    protected static StageManager? Battle => StageManager.Instance();

    /// <summary>
    /// Plays to each of these steps in turn, kills the game there and starts it again, until a start goes home; then
    /// plays on until home. Gives the steps after which a start went home.
    /// </summary>
    protected List<string> KillAtEach(IEnumerable<string> stops)
    {
        var homeAfter = new List<string>();
        foreach (var stop in stops)
        {
            new TutorialPlayer(Player, 0).PlayUntil(
                () => AtHome() || TutorialManager.Instance?.CurrentTutorialStep?.StepId == stop, StepPatience);
            Kill();
            StartGame();
            WaitForRoute(Routes.Count + 1);
            if (Routes[^1] == CuravoSceneManager.HomeSceneName)
            {
                homeAfter.Add(stop);
                break;
            }
        }

        new TutorialPlayer(Player, 0).PlayUntil(AtHome, StepPatience);
        return homeAfter;
    }
}
