using Curavo.Game.Home;

namespace Curavo.Tools.Tour;

/// <summary>The home scene of a player past the tutorials: every screen and popup, reached by clicks from the hub.</summary>
public static class HomeStops
{
    public static void Walk(TourGuide guide)
    {
        guide.Stop("hub", () =>
        {
            guide.Player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Main);
            guide.Frames.Run(1);
            guide.Photograph("hub");
        });
        SocialStops.Walk(guide);
        CampaignStops.Walk(guide);
        ShopStops.Walk(guide);
        RosterStops.Walk(guide);
        KitStops.Walk(guide);
        GearStops.Walk(guide);
    }
}
