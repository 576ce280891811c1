/*
 * Shows the open daily objectives and drives the one button that claims the selected one or leads
 * to it. Appear chooses the tutorial or default set, RefreshList rebuilds the rows and selects the
 * first, and SetSelected fills the rewards and the button. A click sends a claim, held in
 * ClaimPending until its reply, or goes on to Go. Both the reply and the end of the reset
 * countdown come back to RefreshList, so the rows follow the player's record.
 */
using Curavo.Game.App;
using Curavo.Game.App.Analytics;

namespace Curavo.Game.Home.Objectives;

/// <summary>Today's objectives: the rewards of the one selected, and one button that claims it or leads to where it is done.</summary>
public sealed partial class ObjectiveScreen : ScreenBase
{
    private const float AdReturnDelay = 0.5f;
    private const float ResetGrace = 1;
    private const int RewardSize = 80;
    /// <summary>
    /// Stretches the width alone: a row of 1040 becomes 1092 wide, which ListWidth leaves room for.
    /// </summary>
    private static readonly Vector3 SelectedScale = new(ObjectiveListItem.SelectedScale, 1, 1);

    /// <summary>
    /// The static instance would outlive a reset of the game loop, so it is dropped there; a static
    /// constructor subscribes just once.
    /// </summary>
    static ObjectiveScreen() => GameLoop.Resetting += () => Instance = null;

    public static ObjectiveScreen? Instance { get; private set; }

    public DailyObjectiveAvailabilityType DailyObjectiveAvailabilityType { get; set; }

    public Routine? UpdateTimer { get; private set; }

    public ObjectiveListItem? CurrentObjective { get; private set; }

    /// <summary>The objective whose claim awaits the back office's reply; no other is claimed meanwhile.</summary>
    public DailyObjectiveType? ClaimPending { get; private set; }

    /// <summary>Raised once the back office has granted a claim and the objective is booked as claimed.</summary>
    public event Action<DailyObjectiveType>? OnObjectiveClaimed;

    private readonly List<RewardListItem> rewardItems = [];

    private static MetaDataState Player => GameData.Current.MetaDataState;

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
    }

    public override void Appear(float speed)
    {
        // Taken again on appearing, since another instance's Init or a reset may have changed it
        // after this screen's own Init.
        Instance = this;
        base.Appear(speed);

        // A claim whose reply never came must not keep the button off for good; a late reply still books its own objective.
        ClaimPending = null;
        // Must be set before RefreshList, which lists only rows of this availability.
        DailyObjectiveAvailabilityType = Player.IsTutorialCompleted ? DailyObjectiveAvailabilityType.Default : DailyObjectiveAvailabilityType.Tutorial;
        RefreshList();
        UpdateNextRefreshTimer();
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        base.Disappear(speed, disableScreenOnFinish);
        DailyObjectiveAvailabilityType = DailyObjectiveAvailabilityType.Default;
        StopTimer();
    }

    public void RefreshList()
    {
        var rows = ObjectiveGo.Listed(DailyObjectiveAvailabilityType, Player, GameData.Current.CampaignDataState, DataLayer.Instance);
        ContentList.Clear();
        // The old rows are gone from the list, so the selection goes too; if no row follows, a
        // click on the button or a late ad return finds null and does nothing.
        CurrentObjective = null;
        foreach (var row in rows)
        {
            var item = (ObjectiveListItem)ContentList.Add();
            item.UpdateInfo(row);
            // The item is declared inside the loop, so each handler selects its own row.
            item.Node.Require<GenericButton>().OnClick += _ => SetSelected(item);
        }

        Empty.Active = rows.Count == 0;
        ClaimButton.Node.Active = rows.Count > 0;
        if (rows.Count == 0)
        {
            ClaimButton.SetEnabled(false);
            RewardListItem.ClearRewards(rewardItems);
            return;
        }

        // Listed puts reached objectives first, so a reward ready to claim is the one selected.
        SetSelected((ObjectiveListItem)ContentList.Items[0]);
    }

    public void SetSelected(ObjectiveListItem item)
    {
        CurrentObjective = item;
        foreach (var row in ContentList.Items.OfType<ObjectiveListItem>())
        {
            row.Node.LocalScale = Vector3.One;
            row.Selection.Active = false;
        }

        RewardListItem.ClearRewards(rewardItems);
        // The item must have been through UpdateInfo, which sets its data; an objective without
        // rewards leaves the row of rewards empty.
        foreach (var reward in item.DailyObjectiveData!.Rewards?.RewardItems ?? [])
        {
            var shown = RewardListItem.Take(PanelReward, RewardSize);
            shown.SetReward(reward);
            rewardItems.Add(shown);
        }

        item.Node.LocalScale = SelectedScale;
        item.Selection.Active = true;
        ClaimButton.ButtonText!.Text = Texts.Get(
            item.DailyObjectiveData.CanBeClaimed ? "Homescreen.DailyObjectives.ClaimButton" : "Homescreen.DailyObjectives.GoButton");

        // Choosing another row while a claim is on its way must not offer a second claim.
        ClaimButton.SetEnabled(ClaimPending is null);
    }

    public void OnClaimButtonClicked(GenericButton button)
    {
        if (CurrentObjective?.DailyObjectiveData is not { } row || ClaimPending is not null)
            return;

        if (row.CanBeClaimed)
        {
            var claimed = row.ObjectiveType;
            // Set before the request goes out, so that even a reply arriving within the call finds
            // it and clears it. The type is kept in a local because the selection may change
            // before the reply.
            ClaimPending = claimed;
            ClaimButton.SetEnabled(false);
            RewardManager.GetRewardForObjective(Player, claimed, result => OnClaimRequestCallBack(result, claimed));
            return;
        }

        Go(row.ObjectiveType);
    }

    public void onAdWatchCompleted(AdData ad, bool success) => Tweens.After(AdReturnDelay, () =>
    {
        // Read after the delay, as the list may have been rebuilt meanwhile. Success rereads the
        // row's count; selecting the row again turns the button back on in either case, unless a
        // claim is pending.
        if (CurrentObjective is not { DailyObjectiveData: { } row } item)
            return;

        if (success)
            item.UpdateInfo(row);
        SetSelected(item);
    }).For(this);

    /// <summary>Books the objective that was claimed, whichever row is selected by now.</summary>
    public void OnClaimRequestCallBack(MissionRewardRequestResult result, DailyObjectiveType type)
    {
        // Only the matching reply lifts the block. If A is claimed, the screen reappears and B is
        // claimed, a late reply for A leaves B pending.
        if (ClaimPending == type)
            ClaimPending = null;
        if (result.Result == GenericRequestRewardResultType.Success)
        {
            // Listed leaves out claimed rows, so this must come before RefreshList for the row to
            // disappear.
            Player.ObjectiveState.GetObjectiveDataItem(type).Claimed = true;
            if (ObjectiveGo.CountsTowardsAll(type))
                Player.ObjectiveState.RegisterObjective(DailyObjectiveType.CompleteAllObjectives);
            // A failure in the analytics is only logged, so the event is still raised and the list
            // still refreshed.
            try
            {
                AnalyticsManager.Instance?.TrackRewardsClaim(RewardsClaimType.DailyObjective, 0, result.GetReward());
            }
            catch (Exception failure)
            {
                Log.Warning($"The claim of {type} was not counted: {failure.Message}");
            }

            OnObjectiveClaimed?.Invoke(type);
        }
        else
        {
            GameManager.Instance?.ShowGenericMessage(
                Texts.Get("Homescreen.GenericErrorMessage.Title"), Texts.Get("Homescreen.GenericErrorMessage.Message"), null, true);
        }

        // Runs after a refusal too: selecting a row there is what enables the button again.
        RefreshList();
    }

    public void UpdateNextRefreshTimer()
    {
        // Two countdowns running at once would both write to RefreshInText.
        StopTimer();
        var remaining = Player.NextDailyReset - CuravoUtils.GetServerUTCDatetime();
        RefreshIn.Active = remaining > TimeSpan.Zero;
        // A reset time already reached starts no countdown, and the pill stays hidden until this
        // method is called again.
        if (remaining <= TimeSpan.Zero)
            return;

        UpdateTimer = Run(Utils.CreateTextTimer(
            remaining,
            RefreshInText,
            showSec: false,
            showHourMinimum: true,
            OnTimerCompleted));
    }

    /// <summary>
    /// Waits a second past the end before reading the next reset time and the rows, so the
    /// countdown restarts from the record as it then stands.
    /// </summary>
    public void OnTimerCompleted() => Tweens.After(ResetGrace, () =>
    {
        UpdateNextRefreshTimer();
        RefreshList();
    }).For(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subscribed on creation rather than in Appear, where each visit would add another handler
        // and one click would run it several times.
        ClaimButton.OnClick += OnClaimButtonClicked;
    }

    protected override void OnDestroy()
    {
        RewardListItem.ClearRewards(rewardItems);
        // A newer screen may already hold the instance, and must keep it when this one goes.
        if (Instance == this)
            Instance = null;
    }

    private void StopTimer()
    {
        UpdateTimer?.Stop();
        UpdateTimer = null;
    }
}
