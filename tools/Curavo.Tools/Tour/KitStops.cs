/*
 * Photographs the kit chamber in three stops that lean on each other's end state. The first goes
 * from the hub into the chamber, opens one kit and stays there; the second shows the info panel of
 * the kit left in the chamber, then returns to the hub; the third enters again by the ad button
 * and ends on the hub. A stop moved or dropped must therefore leave the screen that the next one
 * expects.
 */
using Curavo.Game.Home;
using Curavo.Game.Home.Kits;

namespace Curavo.Tools.Tour;

/// <summary>The kit chamber from the hub: before, during and after an opening, on the sponsored and a priced kit; and the kit's panel.</summary>
public static class KitStops
{
    /// <summary>
    /// Seconds run after the first reward's parent turns active, so that the picture falls in the
    /// middle of the opening.
    /// </summary>
    private const float LidInFlight = 1.1f;

    public static void Walk(TourGuide guide)
    {
        var player = guide.Player;
        guide.Stop("kit chamber", () =>
        {
            player.Click("FreeKitsButton");
            player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.OrbChamber && player.Sees("OpenKitButton"));
            guide.Frames.Run(1.5f);
            guide.Photograph("chamber-free-kit");

            var chamber = OrbChamberScreen.Instance!;
            // A disabled button could not be clicked below, so another kit is put into the chamber
            // directly.
            if (!chamber.OpenKitButton.IsEnabled)
                chamber.CurrentKitData = AffordableKit();

            guide.Frames.Run(1);
            guide.Photograph("chamber-ready");
            player.Click("OpenKitButton");
            player.WaitUntil(() => chamber.RewardListItems[0].Node.Parent!.Active);
            guide.Frames.Run(LidInFlight);
            guide.Photograph("chamber-opening");
            // The same button becoming clickable again marks the end of the opening; its second
            // click leaves the rewards.
            player.WaitUntil(() => player.CanClick("OpenKitButton"));
            guide.Frames.Run(0.5f);
            guide.Photograph("chamber-rewards");
            player.Click("OpenKitButton");
            guide.Frames.Run(2);
            guide.Photograph("chamber-after");
        });

        guide.Stop("kit info panel", () =>
        {
            var kit = OrbChamberScreen.Instance!.CurrentKitData!;
            KitInfoPanel.Show(kit);
            player.WaitUntil(() => player.CanClick("KitInfoPanel/Close"));
            guide.Frames.Run(0.5f);
            guide.Photograph("kit-info");
            // Not every kit need have these rows, so the unfolded picture is optional.
            if (player.FindAll("SubCategoryRow").Count > 0)
            {
                player.Click(player.FindAll("SubCategoryRow")[0]);
                guide.Frames.Run(0.5f);
                guide.Photograph("kit-info-unfolded");
            }

            player.Click("KitInfoPanel/Close");
            // The panel must be gone before the back button is clicked.
            player.WaitUntil(() => !player.Sees("KitInfoPanel"));
            player.Click("TopNavBackButton");
            player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Main);
        });

        guide.Stop("sponsored and priced kits", () =>
        {
            // Back on the hub, a veteran is asked to rate the game; the tour declines.
            if (player.TryWaitUntil(() => player.CanClick("Button1"), 2))
                player.Click("Button1");

            player.WaitUntil(() => player.CanClick("WatchAdButton"));
            player.Click("WatchAdButton");
            player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.OrbChamber && player.Sees("OpenKitButton"));
            guide.Frames.Run(1.5f);
            guide.Photograph("chamber-ad-kit");

            // Chosen by price and colour alone, with no balance check, because this kit is only
            // photographed and not opened.
            OrbChamberScreen.Instance!.CurrentKitData = DataLayer.Instance.GetTable<KitData>().First(kit => kit.CostAmount > 0 && kit.Color == "Purple");
            guide.Frames.Run(3.5f);
            guide.Photograph("chamber-priced-kit");
            player.Click("TopNavBackButton");
            player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Main);
        });
    }

    // The free kit may be spent; then a kit that the veteran's gems or fragments pay for.
    private static KitData AffordableKit()
    {
        var player = GameData.Current.MetaDataState;
        // Takes the first match in table order: a kit without an opening cost is passed over, both
        // ad kits are left out even when affordable, and First throws if nothing qualifies.
        return DataLayer.Instance.GetTable<KitData>().First(kit =>
            kit.GetOpeningCost(player) is { } cost && player.Consumables.CheckBalances(cost.ConsumableCostItems)
            && kit.KitName is not (MetaStateSettings.AdKitId or MetaStateSettings.AdGoldKitId));
    }
}
