/*
 * Walk plays the same kind of match twice, with the result decided in advance. ArenaMatch turns
 * the server's callbacks into waits, settles on an opponent, saves the player's squad and returns
 * the stage options. Play completes those options, puts them on GameManager and only then
 * navigates to the load screen. After that it either speeds the battle up on automatic or quits it
 * as lost, and both ways meet at the end panel and the return home.
 */
using Curavo.Game.App;
using Curavo.Game.App.Loading;
using Curavo.Game.App.SceneFlow;
using Curavo.Game.Backend.Contests;
using Curavo.Game.BattleScene;
using Curavo.Game.Home;

namespace Curavo.Tools.Tour;

/// <summary>
/// Arena matches, asked of the server as the arena screen asks, played from the home scene: a victory on automatic and
/// a defeat by giving up, photographed at their end panels.
/// </summary>
public static class ContestStops
{
    private const float Patience = 240;
    /// <summary>
    /// In order of preference: Take cuts the list to the slots of the mode, so three slots give
    /// Vortex, DrSativa and EggheadGregg. More than five slots would still give five names.
    /// </summary>
    private static readonly string[] Squad = ["Vortex", "DrSativa", "EggheadGregg", "RobertaSludge", "Hazmat"];

    public static void Walk(TourGuide guide)
    {
        foreach (var won in new[] { true, false })
        {
            var result = won ? "victory" : "defeat";
            guide.Stop($"arena {result}", () => Play(guide, ArenaMatch, won, $"arena-{result}"));
        }
    }

    private static UserStageOptions ArenaMatch(TourGuide guide)
    {
        var arena = ArenaInfo.Instance;
        List<ArenaOpponentInfo>? offer = null;
        // A flag of its own, because a null or empty offer is a valid answer and could not be told
        // from no answer yet.
        var asked = false;
        arena.GetArenaOpponents(opponents => (offer, asked) = (opponents, true));
        guide.Player.WaitUntil(() => asked, 30);
        var record = GameData.Current.MetaDataState;
        if (offer?.FirstOrDefault() is { } opponent)
        {
            // The match is registered with the server, and the answer awaited, before the battle
            // is set up. Only the arrival of the callback counts here; its arguments are ignored.
            var registered = false;
            arena.RegisterMatch(opponent.ArenaMatchmakingResult.Id, (_, _) => registered = true);
            guide.Player.WaitUntil(() => registered, 30);
        }
        else
        {
            // A player outside the arena is offered nobody: their own doctors defend instead, one place up, or without
            // a place when the player has none either.
            var mirror = GameJson.Read<MetaDataState>(GameJson.Write(record));
            mirror.SaveSquad(arena.DefenseSquad, [.. Squad.Take(arena.DefenseSquad.SlotCount)], SquadState.DefaultSlot, localOnly: true);
            // The place is worked out from the rank: rank 5 is position 4, so one place up is
            // position 3, or 5 - 2. Rank 1 would give -1 and is held at 0, and the default rank is
            // passed through unchanged.
            opponent = new ArenaOpponentInfo
            {
                MetaDataState = mirror,
                ArenaMatchmakingResult = new() { Name = record.ProfileName ?? "", Position = OnePlaceUp(arena.CurrentRank) },
            };
        }

        arena.CurrentOpponent = opponent;
        record.SaveSquad(arena, [.. Squad.Take(arena.SlotCount)], SquadState.DefaultSlot, localOnly: true);
        return new UserStageOptions { GameMode = arena, ArenaLatestRank = arena.CurrentRank };
    }

    // Ranks count from 1 and positions from 0.
    private static int OnePlaceUp(int rank) =>
        rank == ArenaInfo.DEFAULT_RANK_VALUE ? ArenaInfo.DEFAULT_RANK_VALUE : Math.Max(0, rank - 2);

    private static void Play(TourGuide guide, Func<TourGuide, UserStageOptions> match, bool win, string name)
    {
        BattleStops.SettleAtHome(guide, name);
        var options = match(guide);
        options.PatientName = ResourceManager.GetValue("DefaultPatientName");
        options.StageMode = StageMode.Kill;
        // Set after the patient's name and the stage mode, since the path is worked out from the
        // options; the gender then follows from the path.
        options.BodyPath = StageSetup.BodyPath(options);
        options.Gender = options.BodyPath == StageSetup.MaleBody ? GenderType.Male : GenderType.Female;
        GameManager.Instance!.StageOptions = options;
        // Taken before the navigation so that WaitForBattle can tell the new stage from an earlier
        // one.
        var before = StageManager.Instance()?.Stage;
        var home = HomescreenManager.Instance!;
        home.NavigationChanged(home.GetScreenByName(home.CurrentScreen), ScreenName.Load, 0.25f);
        BattleStops.WaitForBattle(guide, before);

        var scene = StageManager.Instance()!;
        if (win)
        {
            scene.SetFastForward(3, playSound: false);
            scene.SetAutoMode(true);
        }
        else
        {
            // Giving up ends the stage without playing it, and the wait below then serves both
            // results.
            scene.QuitAsLost();
        }

        guide.Player.WaitUntil(() => scene.StageIsOver && scene.EndMessage is not null, Patience);
        guide.Frames.Run(2);
        guide.Photograph(name);
        // Dialogs are passed first, so that none stands over the end panel when its button is
        // clicked.
        BattleStops.PassDialogs(guide);
        guide.Player.Click("Button0");
        guide.Player.WaitUntil(
            () => ZKSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName
                && LoadingScreen.Instance is not { LoadingIsActive: true },
            60);
    }
}
