/*
 * Leads the player from an objective that cannot be claimed yet to the place where it is done.
 * OnClaimButtonClicked calls Go, which first handles the kinds that need an ad, a mode that is
 * open or a campaign chosen beforehand, then takes the screen from ObjectiveGo.Target.
 */
using Curavo.Game.App;
using Curavo.Game.App.Ads;
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Home.Objectives;

// The go button of an objective that is not reached yet.
public sealed partial class ObjectiveScreen
{
    private void Go(DailyObjectiveType type)
    {
        switch (type)
        {
            case DailyObjectiveType.WatchAd:
                WatchAd();
                return;
            // When the mode is available the guard fails, no case matches, and the normal
            // navigation below runs.
            case DailyObjectiveType.BlitzBattles when !BlitzManager.Instance.IsGameModeAvailable:
            case DailyObjectiveType.ArenaBattles when !ArenaInfo.Instance.IsGameModeAvailable:
                GameManager.Instance?.ShowGenericMessage(
                    Texts.Get("Homescreen.DailyObjectives.GoLocationNoavailable.Title"),
                    Texts.Get("Homescreen.DailyObjectives.GoLocationNoavailable"),
                    null,
                    true);
                return;
            // Without campaign 0 or stage options this case is passed over, and the campaign
            // screen opens with the options unchanged.
            case DailyObjectiveType.LifeCampaignTutorial2 when MetaManager.Instance?.GetCampaignById(0) is { } campaign && userStageOptions is { } options:
                options.CurrentCampaign = campaign;
                options.GameMode = campaign;
                break;
        }

        var target = ObjectiveGo.Target(type);
        if (target == ScreenName.Undefined)
            return;

        // The shop's appearance shows the tab it keeps, so the tab is chosen once it is open.
        RaiseNavigationChange(target, 0);
        if (ObjectiveGo.ShopTab(type) is { } tab)
            ShopScreen.Instance?.SetShopNavigation(ShopType.Main, tab);
    }

    private void WatchAd()
    {
        if (AdData.GetAdDataForPlacementType(PlacementType.DAILY_OBJECTIVE) is not { } ad || AdsManager.Instance is not { } ads)
            return;

        // Stays off until onAdWatchCompleted selects the row again, which happens whether or not
        // the ad succeeded.
        ClaimButton.SetEnabled(false);
        ads.ShowAds(ad, onAdWatchCompleted);
    }
}
