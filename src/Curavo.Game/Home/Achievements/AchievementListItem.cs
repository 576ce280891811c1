/*
 * Fills a row from one AchievementData and carries its button's click onward. UpdateInfo picks the
 * claim or the go handler; a claim is first registered with AchievementScreen, then sent through
 * RewardManager, and a successful reply books the tier and runs the callback that refills the
 * list. Dispose must come between two fills, because UpdateInfo adds a click listener without
 * removing the former one, and one click would then run both.
 */
namespace Curavo.Game.Home.Achievements;

/// <summary>One tier of an achievement: what it asks, how far the player is, its rewards, and claim or go.</summary>
public sealed partial class AchievementListItem : GenericListItem
{
    private const float BarDelay = 0.1f;
    private const int RewardSize = 90;
    /// <summary>
    /// Added to the scale, not multiplied: from a scale of 1, a reward of 90 is drawn at 90 * 1.4 =
    /// 126, the figure the layout's spacing is built on.
    /// </summary>
    private const float RewardGrowth = 0.4f;

    public required Label MilestoneText { get; init; }

    public required ZKProgressBar ProgressBar { get; init; }

    public required Label ProgressBarLeftText { get; init; }

    // Spelt so: the rows' tests and tutorials look for this name.
    public required Label ProgressBarRightext { get; init; }

    public required Node RewardsPanel { get; init; }

    public required GenericButton ClaimButton { get; init; }

    public required ChangeButtonColor ButtonChangeColor { get; init; }

    public List<RewardListItem> allRewardListItem { get; } = [];

    public AchievementData? AchievementData { get; private set; }

    private Action? onClaimCallback;

    public void UpdateInfo(AchievementData achievement, Action? onClaimCallback, bool animate)
    {
        this.onClaimCallback = onClaimCallback;
        AchievementData = achievement;
        MilestoneText.Text = achievement.Description;
        ProgressBarRightext.Text = $"{CuravoUtils.FormatNumber(achievement._CurrentCount, true)}/{CuravoUtils.FormatNumber(achievement.RequirementCount, true)}";
        var claimable = achievement._CanBeClaimed;
        // A claimable tier shows a full bar and 100%, whatever its own completion says.
        var completion = claimable ? 100 : achievement._Completion;
        Utils.DelayedCallWaitFrame(BarDelay, () => ProgressBar.SetValue(completion, animate ? 1 : 0), this);
        ProgressBarLeftText.Text = $"{completion}%";
        ClaimButton.ButtonText!.Text = Texts.Get(claimable ? "Homescreen.DailyObjectives.ClaimButton" : "Homescreen.DailyObjectives.GoButton");
        ButtonChangeColor.ChangeColor(claimable ? ColorSetStyle.Orange : ColorSetStyle.Blue);
        // A refill while this tier's claim is on its way keeps the button disabled; with no screen
        // present it is enabled.
        ClaimButton.SetEnabled(!(AchievementScreen.Instance?.IsPending(achievement) ?? false));
        ClaimButton.OnClick += claimable ? OnClaimButtonClicked : OnGoButtonClicked;
        LoadRewards(achievement.Rewards?.RewardItems ?? []);
    }

    public void LoadRewards(IEnumerable<RewardDataItem> rewards)
    {
        RewardListItem.ClearRewards(allRewardListItem);
        RewardListItem.LoadRewardsInList(rewards, RewardsPanel, allRewardListItem, RewardSize);
        foreach (var item in allRewardListItem)
            item.Node.LocalScale += new Vector3(RewardGrowth, RewardGrowth, 0);
    }

    public void OnClaimButtonClicked(GenericButton button)
    {
        // StartClaim comes last because it records the claim: if a later test failed, the tier
        // would stay pending and hold up the other claims.
        if (AchievementData is not { } claimed || AchievementScreen.Instance is not { } screen || !screen.StartClaim(claimed))
            return;

        ClaimButton.SetEnabled(false);
        var claimedCallback = onClaimCallback;
        RewardManager.RegisterAchievement(
            claimed.AchievementType, claimed.Tier, response => OnRewardClaimed(response, claimed, screen, claimedCallback));
    }

    /// <summary>
    /// Books the tier that was claimed and calls back the screen that filled the row at the click: this row may show
    /// another by the time the reply comes.
    /// </summary>
    public void OnRewardClaimed(CloudScriptResponse response, AchievementData claimed, AchievementScreen screen, Action? onClaimed)
    {
        // Done before the success test, so that a failed reply also frees the next claim, and
        // before the callback, whose refill asks IsPending for each row.
        screen.EndClaim(claimed);
        if (!response.IsSuccess())
            return;

        var data = GameData.Current;
        data.MetaDataState.AchievementDataState.RegisterAchievement(data.MetaDataState, data.CampaignDataState, claimed);
        // Called after the booking, so the refilled list is read from the updated state.
        onClaimed?.Invoke();
    }

    public void OnGoButtonClicked(GenericButton button)
    {
        if (AchievementData is { } shown)
            AchievementScreen.Instance?.Go(shown.AchievementType);
    }

    public void Dispose()
    {
        ProgressBar.SetValue(0, 0, true);
        ClaimButton.ClearClickListeners();
        // Growth is added to the present scale, so an item used again without this reset would go
        // from 1.4 to 1.8.
        foreach (var item in allRewardListItem)
            item.Node.LocalScale = Vector3.One;
        RewardListItem.ClearRewards(allRewardListItem);
    }

    protected override void OnCreate() => ProgressBar.SetValue(0, 0, true);
}
