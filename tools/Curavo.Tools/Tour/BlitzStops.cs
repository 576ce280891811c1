/*
 * Walk registers a chain of stops that share one route: the list opened first leads to a lobby,
 * and the lobby is where the later stops begin and where they return. Each of them therefore
 * depends on the stop before it having left the right screen. Whether the mode is locked is read
 * once at the start and handed to every stop, so a locked account gets a picture of the locked
 * card instead. Battle comes last because it leaves the home scene; it reads the squads' figures
 * in the lobby and again in the battle under the same labels, then waits for the end panel and the
 * way home.
 */
using Curavo.Game.App.Loading;
using Curavo.Game.App.SceneFlow;
using Curavo.Game.Backend.Contests;
using Curavo.Game.BattleScene;
using Curavo.Game.Effects.Buffs;
using Curavo.Game.Home;
using Curavo.Game.Modes.Blitz;

namespace Curavo.Tools.Tour;

/// <summary>
/// The blitz screens, reached by clicks from the hub: the contests, a lobby, the blitz squad and the rewards; then a
/// blitz battle from the lobby to its end panel.
/// </summary>
public static class BlitzStops
{
    /// <summary>
    /// Passed as the limit to the waits for the battle to load, for it to end and for the home
    /// scene to return, in place of the limit used when none is given.
    /// </summary>
    private const float BattlePatience = 240;

    public static void Walk(TourGuide guide)
    {
        var player = guide.Player;
        var manager = () => HomescreenManager.Instance!;
        // Null means open. Otherwise this holds the text of the lock, and the first stop tests it
        // for null to choose between the locked card and the list.
        var locked = BlitzManager.Instance.IsLocked ? BlitzManager.Instance.LockedString : null;
        guide.Stop("blitz", () =>
        {
            if (locked is not null)
            {
                guide.PhotographLockedCard("BlitzButton", "blitz-locked");
                return;
            }

            player.Click("BlitzButton");
            // The list must hold an entry as well as be the current screen, because the lobby stop
            // picks its card from AllBlitzList.
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.Blitz && BlitzScreen.Instance!.AllBlitzList.Count > 0);
            guide.Frames.Run(2);
            guide.Photograph("blitz");
        });
        guide.StopIfOpen("blitz-lobby", locked, () =>
        {
            // Takes the first contest that is live; an entry without EventData or State is passed
            // over. First throws when no contest is live, so the stop needs at least one.
            var card = BlitzScreen.Instance!.AllBlitzList.First(card => card.CurrentBlitzData!.EventData?.State is { IsLive: true });
            player.Click(card.Button.Node);
            // Three conditions, because the screen can be current before it has an opponent to
            // show or a battle button that can be clicked. The limit of 60 covers all three
            // together.
            player.WaitUntil(
                () => manager().CurrentScreen == ScreenName.BlitzOpponentSelect && BlitzOpponentSelectScreen.Instance!.ShownOpponent() is not null
                    && player.CanClick("BlitzBattleButton"),
                60);
            guide.Frames.Run(2);
            guide.Photograph("blitz-lobby");
            guide.Remember("the player's name", "UserHeader/Name");
        });
        guide.StopIfOpen("blitz-next-opponent", locked, () =>
        {
            // Without a clickable button there is no picture to take. Returning here leaves the
            // tour in the lobby, where the next stop starts.
            if (!player.CanClick("NewOpponentTeamButton"))
                return;

            player.Click("NewOpponentTeamButton");
            player.WaitUntil(() => player.CanClick("BlitzBattleButton"), 30);
            guide.Frames.Run(2);
            guide.Photograph("blitz-next-opponent");
        });
        guide.StopIfOpen("blitz-squad", locked, () =>
        {
            player.Click("ChangeTeamButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.BlitzSquad);
            guide.Frames.Run(2);
            guide.Photograph("blitz-squad");
            // The healths are read before Ready is clicked, while the squad screen is still the
            // current one.
            ShownHealths.Remember(guide, "the blitz squad's health", "the blitz opponent's health");
            // Ready leads back to the lobby, whose buttons the rewards and battle stops click.
            player.Click(BlitzSquadScreen.Instance!.ReadyButton.Node);
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.BlitzOpponentSelect);
        });
        guide.StopIfOpen("blitz-rewards", locked, () =>
        {
            player.Click(BlitzOpponentSelectScreen.Instance!.RewardsButton.Node);
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.BlitzReward);
            guide.Frames.Run(2);
            guide.Photograph("blitz-rewards");
            // The rank rewards are shown within the same screen, so there is no screen change to
            // wait for, only frames to run before the second picture.
            player.Click("RankButton");
            guide.Frames.Run(2);
            guide.Photograph("blitz-rank-rewards");
            player.Click(manager().OverCanvasPanel.CloseButton.Node);
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.BlitzOpponentSelect);
        });
        guide.StopIfOpen("blitz-battle", locked, () => Battle(guide));
    }

    // The lobby's Battle, played on automatic at the highest speed, to its end panel and back to the home scene.
    private static void Battle(TourGuide guide)
    {
        var player = guide.Player;
        // Remembered before the click so that a stage left from an earlier battle is not taken for
        // the new one. It is null when there is no stage manager yet.
        var before = StageManager.Instance()?.Stage;

        // The squads about to meet, as the lobby's headers and comparison read their powers, and then the battle's sides.
        guide.Remember("the blitz squad's power", "UserHeader/Power/Value");
        guide.Remember("the blitz squad's power", "StatVSPanel/Stat9/StatUserValue");
        guide.Remember("the blitz opponent's power", "OpponentHeader/Power/Value");
        guide.Remember("the blitz opponent's power", "StatVSPanel/Stat9/StatOpponentValue");
        ShownHealths.Remember(guide, "the blitz squad's health", "the blitz opponent's health");
        player.Click("BlitzBattleButton");
        // The battle counts as started when a stage other than the remembered one has its turn
        // manager and no loading screen is active. A missing LoadingScreen instance also passes as
        // not loading.
        player.WaitUntil(
            () => StageManager.Instance() is { Stage: { StageTurnManager: not null } stage } && stage != before
                && LoadingScreen.Instance is not { LoadingIsActive: true },
            BattlePatience);
        var scene = StageManager.Instance()!;
        guide.Frames.Run(2);
        guide.Photograph("blitz-battle");
        // Each side of the battle gives its TeamPower as a value, filed by IsUser under the same
        // two labels as the lobby's readings.
        foreach (var side in scene.Node.Root.GetAllInChildren<RealtimeSquadEffectWatchUI>())
            guide.Remember(side.IsUser ? "the blitz squad's power" : "the blitz opponent's power", side.TeamPower);
        ShownHealths.RememberBars(guide, scene, "the blitz opponent's health");
        // Speed and automatic play are set only after the picture and the readings, so those show
        // the battle's opening state.
        scene.SetFastForward(3, playSound: false);
        scene.SetAutoMode(true);
        // The stage can be over before its end message exists, and the picture and the Button0
        // click need the message.
        player.WaitUntil(() => scene.StageIsOver && scene.EndMessage is not null, BattlePatience);
        guide.Frames.Run(2);
        guide.Photograph("blitz-end");
        player.Click("Button0");
        player.WaitUntil(
            () => ZKSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName
                && LoadingScreen.Instance is not { LoadingIsActive: true },
            BattlePatience);
    }
}
