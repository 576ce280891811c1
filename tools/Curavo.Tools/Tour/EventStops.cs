using Curavo.Game.Home;
using Curavo.Game.Modes.Events;

namespace Curavo.Tools.Tour;

/// <summary>The events and the challenges, reached by clicks from the hub: each list, a row of mission cards and their views.</summary>
public static class EventStops
{
    public static void Walk(TourGuide guide)
    {
        var player = guide.Player;
        var manager = () => HomescreenManager.Instance!;
        guide.Stop("event-list", () =>
        {
            player.Click("EventsButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.Event && EventScreen.Instance!.Cards.Any());
            guide.Frames.Run(1.5f);
            guide.Photograph("event-list");
        });
        guide.Stop("event-missions", () =>
        {
            player.Click(EventScreen.Instance!.Cards.First(card => card.TimerPanel.Active).NavigateButton.Node);
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.EventItem && EventItemScreen.Instance!.allMissionsItem.Count > 0);
            guide.Frames.Run(1.5f);
            guide.Photograph("event-missions");
        });
        guide.Stop("event-mission-rules", () =>
        {
            player.Click(EventItemScreen.Instance!.allMissionsItem[0].MissionInfoButton.Node);
            guide.Frames.Run(1);
            guide.Photograph("event-mission-rules");
        });
        guide.Stop("event-mission-roster", () =>
        {
            player.Click(EventItemScreen.Instance!.allMissionsItem[0].RosterInfoButton.Node);
            guide.Frames.Run(1.5f);
            guide.Photograph("event-mission-roster");
            player.Click("TopNavHomeButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.Main);
        });
        guide.Stop("challenge-list", () =>
        {
            player.Click("ChallengesButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.Challenge && ChallengeScreen.Instance!.Cards.Any());
            guide.Frames.Run(1.5f);
            guide.Photograph("challenge-list");
        });
        guide.Stop("challenge-missions", () =>
        {
            player.Click(ChallengeScreen.Instance!.Cards.First().NavigateButton.Node);
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.ChallengeItem && ChallengeItemScreen.Instance!.Cards.Any());
            guide.Frames.Run(1.5f);
            guide.Photograph("challenge-missions");
        });
    }
}
