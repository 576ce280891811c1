/*
 * Two chains of stops, one for events and one for challenges, each begin at a card on the hub and
 * go down from the list to the missions. The lock of each is read from its hub button before the
 * chain starts; a lock gives a picture of the locked card, and the deeper stops receive the same
 * value. The events chain ends by going home, because the challenges start from the hub again. The
 * challenges chain stays on its mission screen and leaves the way back to the caller.
 */
using Curavo.Game.Home;
using Curavo.Game.Modes.Events;

namespace Curavo.Tools.Tour;

/// <summary>The events and the challenges, reached by clicks from the hub: each list, a row of mission cards and their views; a
/// player who has not reached them yet sees their locked cards.</summary>
public static class EventStops
{
    public static void Walk(TourGuide guide)
    {
        var player = guide.Player;
        var manager = () => HomescreenManager.Instance!;
        // Null when the events are open; the first stop and the three after it go by this one
        // reading.
        var events = TourGuide.HubLock(hub => hub.EventsButtonMainScreenItem);
        guide.Stop("event-list", () =>
        {
            if (events is not null)
            {
                guide.PhotographLockedCard("EventsButton", "event-list-locked");
                return;
            }

            player.Click("EventsButton");
            // A card must exist as well as the screen, because the next stop picks one from this
            // list.
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.Event && EventScreen.Instance!.Cards.Any());
            guide.Frames.Run(1.5f);
            guide.Photograph("event-list");
        });
        guide.StopIfOpen("event-missions", events, () =>
        {
            // Takes the first event whose timer panel is showing. First throws if no card has one.
            player.Click(EventScreen.Instance!.Cards.First(card => card.TimerPanel.Active).NavigateButton.Node);
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.EventItem && EventItemScreen.Instance!.allMissionsItem.Count > 0);
            guide.Frames.Run(1.5f);
            guide.Photograph("event-missions");
        });
        guide.StopIfOpen("event-mission-rules", events, () =>
        {
            // The rules and the roster both belong to the first mission card, which the wait in
            // the stop before made sure of. Neither click is followed by a wait for another
            // screen, only by frames.
            player.Click(EventItemScreen.Instance!.allMissionsItem[0].MissionInfoButton.Node);
            guide.Frames.Run(1);
            guide.Photograph("event-mission-rules");
        });
        guide.StopIfOpen("event-mission-roster", events, () =>
        {
            player.Click(EventItemScreen.Instance!.allMissionsItem[0].RosterInfoButton.Node);
            guide.Frames.Run(1.5f);
            guide.Photograph("event-mission-roster");
            // Without this the challenge card could not be clicked, as it is on the hub.
            player.Click("TopNavHomeButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.Main);
        });
        var challenges = TourGuide.HubLock(hub => hub.ChallengesButtonMainScreenItem);
        guide.Stop("challenge-list", () =>
        {
            if (challenges is not null)
            {
                guide.PhotographLockedCard("ChallengesButton", "challenge-list-locked");
                return;
            }

            player.Click("ChallengesButton");
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.Challenge && ChallengeScreen.Instance!.Cards.Any());
            guide.Frames.Run(1.5f);
            guide.Photograph("challenge-list");
        });
        guide.StopIfOpen("challenge-missions", challenges, () =>
        {
            // Unlike the events, any challenge will do, so the first card is taken without a test.
            player.Click(ChallengeScreen.Instance!.Cards.First().NavigateButton.Node);
            player.WaitUntil(() => manager().CurrentScreen == ScreenName.ChallengeItem && ChallengeItemScreen.Instance!.Cards.Any());
            guide.Frames.Run(1.5f);
            guide.Photograph("challenge-missions");
        });
    }
}
