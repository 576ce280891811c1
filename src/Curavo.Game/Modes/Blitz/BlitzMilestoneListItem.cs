/*
 * Fills a milestone row from the event state and carries its claim through to the end. UpdateInfo
 * stores the milestone, the state and the callback, picks one of three looks (below the threshold,
 * claimable, claimed) and starts loading the rewards. A click goes through OnClaimButtonClicked to
 * RewardManager, whose answer comes back to OnRewardClaimed; both read the fields that UpdateInfo
 * stored, so it has to run first.
 */
using System.Globalization;
using Curavo.Game.App.Analytics;

namespace Curavo.Game.Modes.Blitz;

/// <summary>One milestone of a blitz: its bar towards the threshold, its rewards, and its claim button or claimed text.</summary>
public sealed partial class BlitzMilestoneListItem : GenericListItem
{
    private const float RewardDelay = 0.01f;
    /// <summary>
    /// Equals the 90 height that Create gives RewardsPanel, so change the two together.
    /// </summary>
    private const int RewardSize = 90;

    /// <summary>
    /// RewardListItem's helpers fill and clear this list, and it is what tells them which cards
    /// belong to the row.
    /// </summary>
    public List<RewardListItem> allRewardListItem { get; } = [];

    public BlitzEventState? blitzEventState { get; private set; }

    public BlitzMilestoneData? blitzMilestoneData { get; private set; }

    /// <summary>
    /// Runs only after a successful claim, once the row already shows the claimed text.
    /// </summary>
    public Action? onClaimCallback { get; private set; }

    /// <summary>Fills the row afresh: a pooled row keeps nothing of the milestone it showed before.</summary>
    public void UpdateInfo(BlitzMilestoneData blitzMilestoneData, BlitzEventState blitzEventState, Action OnClaimCallback)
    {
        (this.blitzMilestoneData, this.blitzEventState, onClaimCallback) = (blitzMilestoneData, blitzEventState, OnClaimCallback);
        // A refilled row may still carry the handler from its last milestone. Removing it first
        // keeps it subscribed at most once, so one click cannot send two claims; removing a
        // handler that is not there does nothing.
        ClaimButton.OnClick -= OnClaimButtonClicked;
        ClaimButton.Node.Active = true;
        ClaimedText.Node.Active = false;
        MilestoneText.Text = Texts.Get("Homescreen.Blitz.CurrentMilestone", blitzMilestoneData.Milestone);
        var threshold = blitzMilestoneData.Threshold;
        // CurrentScore decides the branch, while the figures shown come from DisplayScore. A score
        // equal to the threshold counts as reached: 499 of 500 still shows progress, 500 of 500
        // does not.
        if (blitzEventState.CurrentScore < threshold)
        {
            var shown = blitzEventState.DisplayScore();
            var percent = BlitzMilestoneProgress.RowPercent(shown, threshold);
            ProgressBar.SetValue(percent, 0, force: true);
            ProgressBarLeftText.Text = percent.ToString(CultureInfo.InvariantCulture) + "%";
            ProgressBarRightext.Text = CuravoUtils.FormatNumber(shown) + "/" + CuravoUtils.FormatNumber(threshold);
            ClaimButton.SetEnable(false, 0);
        }
        else
        {
            // A reached milestone stops at its threshold whatever the score: 730 points against
            // 500 read 500/500 and 100%.
            ProgressBar.SetValue(100, 0, force: true);
            ProgressBarLeftText.Text = "100%";
            ProgressBarRightext.Text = $"{threshold}/{threshold}";
            if (blitzEventState.GetMilestonesClaimed().Contains(blitzMilestoneData.Milestone))
            {
                ClaimButton.Node.Active = false;
                ClaimedText.Node.Active = true;
            }
            else
            {
                ClaimButton.SetEnable(true, 0);
                ClaimButton.OnClick += OnClaimButtonClicked;
            }
        }

        // The spread makes a new list, so the delayed load works on its own copy of the sequence.
        LoadRewards([.. blitzMilestoneData.Rewards]);
    }

    /// <summary>
    /// Old cards go at once and new ones come in a delayed call, so allRewardListItem is not yet
    /// filled when this returns. The row is passed along with the call as its owner.
    /// </summary>
    public void LoadRewards(List<RewardDataItem> rewards)
    {
        RewardListItem.ClearRewards(allRewardListItem);
        Utils.DelayedCallWaitFrame(RewardDelay, () => RewardListItem.LoadRewardsInList(rewards, RewardsPanel, allRewardListItem, RewardSize), this);
    }

    public void OnClaimButtonClicked(GenericButton button)
    {
        // The handler and the button are switched off before the request goes out, so a second
        // click while it is pending cannot claim again.
        ClaimButton.OnClick -= OnClaimButtonClicked;
        ClaimButton.SetEnable(false, 0);
        if (blitzMilestoneData is { } row && blitzEventState is { } state)
            RewardManager.GetRewardForBlitzMilestone(GameData.Current.MetaDataState, state.EventId, row.Milestone, OnRewardClaimed);
    }

    public void OnRewardClaimed(MissionRewardRequestResult result)
    {
        if (result.Result != GenericRequestRewardResultType.Success || blitzMilestoneData is not { } row || blitzEventState is not { } state)
            return;

        // The claim is recorded before the callback runs, so whoever listens finds it done. The
        // check keeps a milestone from being listed twice.
        if (!state.GetMilestonesClaimed().Contains(row.Milestone))
            state.GetMilestonesClaimed().Add(row.Milestone);
        ClaimButton.Node.Active = false;
        ClaimedText.Node.Active = true;
        onClaimCallback?.Invoke();
        // The reward is already granted and shown here, so a failure in analytics is only logged
        // and does not reach the caller.
        try
        {
            AnalyticsManager.Instance?.TrackRewardsClaim(RewardsClaimType.BlitzMilestone, 0, result.GetReward());
        }
        catch (Exception failure)
        {
            Log.Warning($"The claim of milestone {row.Milestone} was not counted: {failure.Message}");
        }
    }

    protected override void OnDestroy() => RewardListItem.ClearRewards(allRewardListItem);
}
