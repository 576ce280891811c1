using Curavo.Game.Home.Shop;

namespace Curavo.Game.Home.Achievements;

/// <summary>The achievements the player can see, one row per tier, each claimed through the back office.</summary>
public sealed partial class AchievementScreen : ScreenBase
{
    private const float OfferDelay = 0.5f;

    static AchievementScreen() => GameLoop.Resetting += () => Instance = null;

    public static AchievementScreen? Instance { get; private set; }

    public List<AchievementListItem> AllAchievementItems { get; private set; } = [];

    // The tiers whose claims await their replies: one claim at a time, and none twice.
    private readonly HashSet<(AchievementType, int)> pending = [];

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
        AllAchievementItems = [];
    }

    public override void Appear(float speed)
    {
        Instance = this;
        base.Appear(speed);

        // A claim whose reply never came must not block the others for good; a late reply still books its own tier.
        pending.Clear();
        RefreshAchivements(true);
        Tweens.After(OfferDelay, () => MainScreen.Instance?.ShowOffersPopup(ShopOfferPlacementType.AchievementScreen)).For(this);
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        base.Disappear(speed, disableScreenOnFinish);
        ResetList();
    }

    public void RefreshAchivements(bool animate)
    {
        ResetList();
        var rows = AchievementGo.Listed(AchievementData.GetAchivements());
        foreach (var row in rows)
            ShowAchievement(row, animate);
        Empty.Active = rows.Count == 0;
    }

    public void ShowAchievement(AchievementData row, bool animate)
    {
        var item = (AchievementListItem)AchievementList.Add(AchievementListItem.Template);
        item.Node.Active = true;
        AllAchievementItems.Add(item);
        item.UpdateInfo(row, OnClaimCallback, animate);
    }

    public void ResetList()
    {
        foreach (var item in AllAchievementItems.Where(item => !item.IsDestroyed))
            item.Dispose();
        AllAchievementItems.Clear();
        AchievementList.Clear();
    }

    public void OnClaimCallback() => RefreshAchivements(false);

    public bool IsPending(AchievementData row) => pending.Contains((row.AchievementType, row.Tier));

    /// <summary>False while another claim is on its way.</summary>
    public bool StartClaim(AchievementData row) => pending.Count == 0 && pending.Add((row.AchievementType, row.Tier));

    public void EndClaim(AchievementData row) => pending.Remove((row.AchievementType, row.Tier));

    public void Go(AchievementType type)
    {
        var target = AchievementGo.Target(type, ArenaInfo.Instance.IsLocked, BlitzManager.Instance.IsLocked);
        if (target == ScreenName.Undefined)
            return;

        // The shop's appearance shows the tab it keeps, so the tab is chosen once it is open.
        RaiseNavigationChange(target, 0);
        if (type == AchievementType.Buy_Supplies)
            ShopScreen.Instance?.SetShopNavigation(ShopType.Main, ShopItemType.Supplies);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
