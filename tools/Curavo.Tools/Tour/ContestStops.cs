using Curavo.Game.App;
using Curavo.Game.App.Loading;
using Curavo.Game.App.SceneFlow;
using Curavo.Game.Backend.Contests;
using Curavo.Game.BattleScene;
using Curavo.Game.Home;

namespace Curavo.Tools.Tour;

/// <summary>
/// Arena and blitz matches, each asked of the server as their screens ask, played from the home scene: a victory on
/// automatic and a defeat by giving up, photographed at their end panels.
/// </summary>
public static class ContestStops
{
    private const float Patience = 240;
    private static readonly string[] Squad = ["Vortex", "DrSativa", "EggheadGregg", "RobertaSludge", "Hazmat"];

    public static void Walk(TourGuide guide)
    {
        foreach (var won in new[] { true, false })
        {
            var result = won ? "victory" : "defeat";
            guide.Stop($"arena {result}", () => Play(guide, ArenaMatch, won, $"arena-{result}"));
            guide.Stop($"blitz {result}", () => Play(guide, BlitzMatch, won, $"blitz-{result}"));
        }
    }

    private static UserStageOptions ArenaMatch(TourGuide guide)
    {
        var arena = ArenaInfo.Instance;
        List<ArenaOpponentInfo>? offer = null;
        var asked = false;
        arena.GetArenaOpponents(opponents => (offer, asked) = (opponents, true));
        guide.Player.WaitUntil(() => asked, 30);
        var opponent = offer?.FirstOrDefault() ?? throw new Engine.Testing.PlayException("The arena offered nobody.");
        arena.CurrentOpponent = opponent;
        var registered = false;
        arena.RegisterMatch(opponent.ArenaMatchmakingResult.Id, (_, _) => registered = true);
        guide.Player.WaitUntil(() => registered, 30);
        GameData.Current.MetaDataState.SaveSquad(arena, [.. Squad], SquadState.DefaultSlot, localOnly: true);
        return new UserStageOptions { GameMode = arena, ArenaLatestRank = arena.CurrentRank };
    }

    private static UserStageOptions BlitzMatch(TourGuide guide)
    {
        var blitz = BlitzManager.Instance;
        var live = blitz.LiveBlitzEvents.FirstOrDefault() ?? throw new Engine.Testing.PlayException("No blitz event is live.");
        BlitzData? joined = null;
        blitz.Register(live, entered => joined = entered);
        guide.Player.WaitUntil(() => joined is not null, 30);
        GameData.Current.MetaDataState.SaveSquad(blitz, [.. Squad], SquadState.DefaultSlot, localOnly: true);
        List<BlitzOpponentInfo>? offer = null;
        var asked = false;
        blitz.GetOpponents(live, GameData.Current.MetaDataState.GetSelectedSquad(blitz), opponents => (offer, asked) = (opponents, true));
        guide.Player.WaitUntil(() => asked, 30);
        var opponent = offer?.FirstOrDefault() ?? throw new Engine.Testing.PlayException("The blitz offered nobody.");
        blitz.CurrentOpponent = opponent;
        var registered = false;
        blitz.RegisterMatch(live, opponent, _ => registered = true);
        guide.Player.WaitUntil(() => registered, 30);
        return new UserStageOptions
        {
            GameMode = blitz,
            CurrentBlitzEvent = live,
            CurrentBlitzScore = blitz.GetEventUserData(live)?.CurrentScore ?? 0,
        };
    }

    private static void Play(TourGuide guide, Func<TourGuide, UserStageOptions> match, bool win, string name)
    {
        guide.Player.WaitUntil(
            () => ZKSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName
                && HomescreenManager.Instance is not null && LoadingScreen.Instance is not { LoadingIsActive: true },
            60);
        var options = match(guide);
        options.PatientName = ResourceManager.GetValue("DefaultPatientName");
        options.StageMode = StageMode.Kill;
        options.BodyPath = StageSetup.BodyPath(options);
        options.Gender = options.BodyPath == StageSetup.MaleBody ? GenderType.Male : GenderType.Female;
        GameManager.Instance!.StageOptions = options;
        var before = StageManager.Instance()?.Stage;
        var home = HomescreenManager.Instance!;
        home.NavigationChanged(home.GetScreenByName(home.CurrentScreen), ScreenName.Load, 0.25f);
        guide.Player.WaitUntil(
            () => StageManager.Instance()?.Stage is { StageTurnManager: not null } stage && stage != before
                && LoadingScreen.Instance is not { LoadingIsActive: true },
            60);

        var scene = StageManager.Instance()!;
        if (win)
        {
            scene.SetFastForward(3, playSound: false);
            scene.SetAutoMode(true);
        }
        else
        {
            scene.QuitAsLost();
        }

        guide.Player.WaitUntil(() => scene.StageIsOver && scene.EndMessage is not null, Patience);
        guide.Frames.Run(2);
        guide.Photograph(name);
        guide.Player.Click("Button0");
        guide.Player.WaitUntil(
            () => ZKSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName
                && LoadingScreen.Instance is not { LoadingIsActive: true },
            60);
    }
}
