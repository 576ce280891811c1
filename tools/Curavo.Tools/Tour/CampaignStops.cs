/*
 * Walk follows one player's path through the campaign, and each stop picks up on the screen the
 * previous one left, so the order of the stops matters. It goes from the list to the first
 * campaign's map, into the squad screen and back to the map, where a mission already won with
 * three stars is replayed through the auto-win panel. The last stop returns to the list for the
 * second campaign and ends at the hub, whether that campaign is open or locked. Waits on screen
 * names and clickable buttons keep each click from coming too early.
 */
using Curavo.Game.Home;
using Curavo.Game.Modes.Campaign;

namespace Curavo.Tools.Tour;

/// <summary>The campaign's screens, reached by clicks from the hub: the list, the map, a mission's squad and the auto-win panel.</summary>
public static class CampaignStops
{
    public static void Walk(TourGuide guide)
    {
        var player = guide.Player;
        var manager = () => HomescreenManager.Instance!;
        guide.Stop("campaign-list", () =>
        {
            player.Click("CampaignButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.CampaignList);
            guide.Frames.Run(1);
            guide.Photograph("campaign-list");
        });
        guide.Stop("campaign-map", () =>
        {
            player.Click("Campaign1/Caption/Go");
            // The map is ready once it has a current mission and its fight button can be clicked;
            // the remembered mission text and the next stop rely on both.
            player.WaitUntil(() => CampaignScreen.Instance?.CurrentMission is not null && player.CanClick("FightButton"));
            guide.Frames.Run(1.5f);
            guide.Photograph("campaign-map");
            guide.RememberMission("CurrentMissionText");
        });
        guide.Stop("squad-screen", () =>
        {
            player.Click("FightButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.CampaignSquadSelector);
            guide.Frames.Run(2);
            guide.Photograph("squad-screen");
        });
        guide.Stop("squad-comparison", () =>
        {
            var squad = CampaignSquadSelectorScreen.Instance!.PlayerSquad;
            player.Click(squad.AllSquadMemberContainer[0].Node);
            guide.Frames.Run(1);
            guide.Photograph("squad-comparison");
            // Each power is read twice under one label, once from the squad selector and once from
            // the comparison panel, so the two readings belong to the same figure.
            guide.Remember("the squad's power", "SquadSelector/TeamPowerText");
            guide.Remember("the squad's power", "StatVSPanel/Stat9/StatUserValue");
            guide.Remember("the opponent's power", "OpponentSquadSelector/TeamPowerText");
            guide.Remember("the opponent's power", "StatVSPanel/Stat9/StatOpponentValue");
            ShownHealths.Remember(guide, "the squad's health", "the opponent's health");
            player.Click(squad.AllVazavuvInList[0].Node);
            player.Click("TopNavBackButton");
            // Back on the map, because the auto-win stop works on CampaignScreen.
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.Campaign);
        });
        guide.Stop("auto-win", () =>
        {
            var map = CampaignScreen.Instance!;
            // Auto-win is shown on a mission with three stars and an energy cost above zero. First
            // throws when the player has none, so the stop needs a record with such a win.
            var mastered = map.Map!.Missions.First(mission => mission.BestScore == StageScore.Star_3 && mission.MissionData.EnergyCost > 0);
            // The chapter is opened first because the next line accepts only a list item whose
            // node is active. For a ChapterId of 3 the node clicked is "Chapter3".
            player.Click("Chapter" + mastered.MissionData.ChapterId);
            player.Click(map.AllMissionListItem.First(node => node.Mission == mastered && node.Node.Active).Node);
            player.WaitUntil(() => player.CanClick("AutoWin"));
            player.Click("AutoWin");
            player.WaitUntil(() => player.CanClick("Button1X"));
            guide.Frames.Run(1);
            guide.Photograph("auto-win");
            player.Click("Button1X");
            // Button1X was clickable before the click too, so it cannot show by itself that the
            // rewards have come; the filled reward container does.
            player.WaitUntil(() => map.AutoWinPanel.RewardItemContainer.Children.Count > 0 && player.CanClick("Button1X"));
            guide.Frames.Run(1.5f);
            guide.Photograph("auto-win-rewards");
            player.Click("AutoWinPanel/Close");
        });
        guide.Stop("squad-requirements", () =>
        {
            // The second campaign asks for doctors of one origin, which the squad screen counts under its list.
            player.Click("TopNavBackButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.CampaignList);
            // Single throws unless exactly one campaign has the id 2. The record is used only to
            // learn whether it is locked.
            var second = DataLayer.Instance.GetTable<CampaignData>().Single(campaign => campaign.CampaignId == 2);
            player.Click("Campaign2/Caption/Go");
            // The Go button is clicked in both cases: a locked campaign answers with a message, an
            // open one with its map.
            if (second.IsLocked)
            {
                // A newer player is told what opens it instead.
                guide.CloseLockMessage("campaign-locked");
                player.Click("TopNavHomeButton");
                player.WaitUntil(() => manager().CurrentScreen == ScreenName.Main);
                return;
            }

            // The campaign's id is checked because CurrentMission may still be one of the first
            // campaign's, seen earlier in this walk.
            player.WaitUntil(() => CampaignScreen.Instance?.CurrentMission?.Campaign.CampaignId == 2 && player.CanClick("FightButton"));
            player.Click("FightButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.CampaignSquadSelector);
            guide.Frames.Run(2);
            guide.Photograph("squad-requirements");
            player.Click("TopNavHomeButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.Main);
        });
    }
}
