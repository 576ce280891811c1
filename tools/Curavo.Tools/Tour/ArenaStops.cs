using Curavo.Game.Backend.Contests;
using Curavo.Game.Home;
using Curavo.Game.Modes.Arena;
using Curavo.Game.Tutorials;
using Curavo.Game.Tutorials.Home;

namespace Curavo.Tools.Tour;

/// <summary>
/// The arena's screens, reached by clicks from the hub: its entry, both boards, the defence squad, the opponents and the
/// offence squad; then its tutorial, step by step, as the level that opens the arena starts it.
/// </summary>
public static class ArenaStops
{
    private const float StepPatience = 60;

    public static void Walk(TourGuide guide)
    {
        var player = guide.Player;
        var manager = () => HomescreenManager.Instance!;
        var locked = ArenaInfo.Instance.IsLocked ? ArenaInfo.Instance.LockedString : null;
        guide.StopIfOpen("arena-tutorial", locked, () => Tutorial(guide));
        guide.Stop("arena", () =>
        {
            if (locked is not null)
            {
                guide.PhotographLockedCard("ArenaButton", "arena-locked");
                return;
            }

            player.Click("ArenaButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.Arena && player.CanClick("StartButton"));
            player.WaitUntil(() => ArenaInfo.Instance.CurrentRank != ArenaInfo.DEFAULT_RANK_VALUE, 10);
            guide.Frames.Run(2.5f);
            guide.Photograph("arena");
        });
        guide.StopIfOpen("arena-ranking", locked, () =>
        {
            player.Click("RankingButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.ArenaRanking && ArenaRankScreen.Instance!.ArenaRewardPanelContainer.Items.Count > 0);
            guide.Frames.Run(1.5f);
            guide.Photograph("arena-ranking");
            guide.Remember("the player's name", "ArenaRewardPanelUserName");
            Back(guide);
        });
        guide.StopIfOpen("arena-rewards", locked, () =>
        {
            player.Click("RewardsButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.ArenaReward);
            guide.Frames.Run(1.5f);
            guide.Photograph("arena-rewards");
            Back(guide);
        });
        guide.StopIfOpen("arena-defence", locked, () =>
        {
            player.Click("SetDefenseButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.ArenaDefenseSquad && player.CanClick("ArenaDefenseSquadScreenReadyButton"));
            guide.Frames.Run(2);
            guide.Photograph("arena-defence");
            Back(guide);
        });
        guide.StopIfOpen("arena-opponents", locked, () =>
        {
            player.Click("StartButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.ArenaOpponentSelect && player.CanClick("ArenaOpponent0/Button"));
            guide.Frames.Run(1.5f);
            guide.Photograph("arena-opponents");
        });
        guide.StopIfOpen("arena-offence", locked, () =>
        {
            player.Click("ArenaOpponent0/Button");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.ArenaOffenseSquad && player.CanClick("ArenaOffenseSquadScreenReadyButton"));
            guide.Frames.Run(2);
            guide.Photograph("arena-offence");
        });
    }

    // A veteran has long had the lesson and closed the level's panel: both are undone on this device for the moment
    // that the trigger looks, and the lesson's end records it as done again, as the server already has it.
    private static void Tutorial(TourGuide guide)
    {
        var player = guide.Player;
        var record = GameData.Current.MetaDataState;
        var claimed = record.LastPlayerLevelClaimed;
        record.LastPlayerLevelClaimed = MetaStateSettings.UnlockArenaAtLevel;
        record.SettingState.TutorialProgress[HomescreenTutorialArena.TutorialID] = false;
        TutorialDriver.Current.TutorialTrigger(TutorialTrigger.PlayerLevel);
        record.LastPlayerLevelClaimed = claimed;

        LessonPlayer.Play(guide, "arena-tutorial-", () => !TutorialDriver.Current.IsInTutorial, StepPatience);

        // The lesson ends on the defence squad; the walk goes on from the arena.
        player.WaitUntil(() => player.CanClick("ArenaDefenseSquadScreenReadyButton"));
        player.Click("ArenaDefenseSquadScreenReadyButton");
        player.WaitUntil(() => HomescreenManager.Instance!.CurrentScreen == ScreenName.Arena && player.CanClick("StartButton"));
        player.Click("TopNavHomeButton");
        player.WaitUntil(() => HomescreenManager.Instance!.CurrentScreen == ScreenName.Main);
    }

    private static void Back(TourGuide guide)
    {
        guide.Player.Click("TopNavBackButton");
        guide.Player.WaitUntil(() => HomescreenManager.Instance!.CurrentScreen == ScreenName.Arena && guide.Player.CanClick("StartButton"));
    }
}
