using Curavo.Game.App;
using Curavo.Game.Home;

namespace Curavo.Tools.Tour;

/// <summary>The home scene of a player past the tutorials: every screen and popup, reached by clicks from the hub.</summary>
public static class HomeStops
{
    /// <summary>The walks that reach every screen and popup of the home scene, and a blitz battle from its lobby.</summary>
    public static IReadOnlyList<Action<TourGuide>> ScreenWalks { get; } =
    [
        SocialStops.Walk,
        OtherSideWalk,
        SettingsStops.Walk,
        CampaignStops.Walk,
        ShopStops.Walk,
        RosterStops.Walk,
        KitStops.Walk,
        GearStops.Walk,
        EventStops.Walk,
        ArenaStops.Walk,
        SocialStops.InboxWalk,
        BlitzStops.Walk,
    ];

    /// <summary>Every walk of the home scene, in the order of the tour: the screens, then the loading and the special heads.</summary>
    public static IReadOnlyList<Action<TourGuide>> AllWalks { get; } = [.. ScreenWalks, LoadingStops.Walk, HeadStops.Walk];

    /// <param name="killSide">Whether the side switch turns the home screens to Kill before the walks.</param>
    public static void Walk(TourGuide guide, bool killSide = false) => Walk(guide, AllWalks, killSide);

    /// <summary>The level-up panel and the hub, then the given walks, each from the hub.</summary>
    public static void Walk(TourGuide guide, IEnumerable<Action<TourGuide>> walks, bool killSide = false)
    {
        guide.Stop("commander level-up", () =>
        {
            guide.Player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Main);
            if (!HomescreenManager.Instance!.ShowPlayerUpgradePanel)
                return;

            guide.Player.WaitUntil(() => guide.Player.Sees("CommanderLevelUpgradePanel") && guide.Player.CanClick("Continue"));
            guide.Frames.Run(1);
            guide.Photograph("commander-level-up");
            guide.Player.Click("Continue");
            guide.Player.Wait(1);
        });
        if (killSide)
            guide.Stop("the Kill side", () =>
            {
                // The hub shown again would ask for a rating, and a first prompt lets offer popups open over every
                // later screen; the rating prompt is photographed on its own, as on the Cure side.
                var rated = GameData.Current.RatePanel_UserRatedApp;
                GameData.Current.RatePanel_UserRatedApp = true;
                SwitchSide(guide);
                GameData.Current.RatePanel_UserRatedApp = rated;
            });
        guide.Stop("hub", () =>
        {
            guide.Player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Main);
            guide.Frames.Run(1);
            guide.Photograph("hub");
            guide.Remember("the first offer's time", "Offer1SlotButton/Time");
            guide.Remember("the player's name", "PlayerName");
            guide.RememberMission("CampaignButton/Caption/Subtitle");
        });
        foreach (var walk in walks)
        {
            BackToHub(guide);
            walk(guide);
        }
    }

    // The hub opens on Cure and every battle plays in Cure's skin; only the side switch shows Kill's. It comes after
    // the rating prompt, which would otherwise open over the hub that the switch shows again.
    private static void OtherSideWalk(TourGuide guide) => guide.Stop("hub on the other side", () =>
    {
        SwitchSide(guide);
        guide.Photograph("hub-" + (GameManager.Instance?.StageOptions?.StageMode == StageMode.Kill ? "kill" : "cure"));
        SwitchSide(guide);
    });

    private static void SwitchSide(TourGuide guide)
    {
        var home = HomescreenManager.Instance!;
        home.NavigationChanged(home.GetScreenByName(home.CurrentScreen), ScreenName.SwitchSide, 0);
        guide.Player.WaitUntil(() => home.CurrentScreen == ScreenName.Main);
        guide.Player.Wait(1);

        guide.Frames.Run(1);
    }

    // Each walk starts from the hub, whichever screen the walk before it ended on.
    private static void BackToHub(TourGuide guide) => guide.Stop("back to the hub", () =>
    {
        if (HomescreenManager.Instance?.CurrentScreen == ScreenName.Main)
            return;

        guide.Player.Click("TopNavHomeButton");
        guide.Player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Main);
        guide.Player.Wait(1);
    });
}
