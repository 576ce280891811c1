using Curavo.Game.Home;
using Curavo.Game.Home.Objectives;

namespace Curavo.Game.Modes.Blitz;

/// <summary>
/// What one blitz pays: the milestones with their claim buttons, and on the second tab the rank bands of the final
/// ranking. The header shows the score, the final rank once the event has ended, the milestones reached and the time left.
/// </summary>
public sealed partial class BlitzRewardScreen : ScreenBase
{
    private const float ScrollDelay = 0.5f;

    private Routine? updateTimer;

    static BlitzRewardScreen() => GameLoop.Resetting += () => Instance = null;

    public static BlitzRewardScreen? Instance { get; private set; }

    public BlitzEventState? userData { get; private set; }

    /// <summary>The running countdown of the header, if any.</summary>
    public Routine? UpdateTimer => updateTimer;

    /// <summary>The rank band of the player's final rank, while the rank tab shows it.</summary>
    public GenericRankItem? SelectedRankItem { get; private set; }

    public override string Title => userStageOptions?.CurrentBlitzEvent?.DisplayName ?? "";

    private BlitzData Blitz => userStageOptions!.CurrentBlitzEvent!;

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, true);

        // The frame of windows over the screens lies above the screens' layer: inside it, this one is drawn and clicked.
        if (HomescreenManager.Instance is { } manager)
            Node.SetParent(manager.OverCanvasPanel.Node);
    }

    public override void Appear(float speed)
    {
        userData = BlitzManager.Instance.GetEventUserData(Blitz);
        base.Appear(speed);
        var state = userData ?? new BlitzEventState(Blitz.EventId);
        ScoreText.Text = CuravoUtils.FormatNumber(state.DisplayScore());
        var ended = IsCompleted(Blitz);
        RankRow.Active = ended && state.CurrentRank >= 0;
        RankText.Text = CuravoUtils.FormatNumber(state.CurrentRank);
        RefreshBadge();
        UpdateTimerText(Blitz.EventData?.TimeLeft ?? TimeSpan.Zero);
        MilestoneCompletedText.Text = $"{BlitzMilestoneProgress.ReachedCount(Blitz.MilestoneData, state.CurrentScore)}/{Blitz.MilestoneData.Count}";
        ShowMilestones();
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        StopTimer();
        base.Disappear(speed, disableScreenOnFinish);
    }

    public void UpdateTimerText(TimeSpan Timeleft)
    {
        TimeLeftText.Node.Active = true;
        StopTimer();
        if (Timeleft <= TimeSpan.Zero)
        {
            TimeLeftText.Text = Texts.Get("Homescreen.Blitz.Completed");
            return;
        }

        updateTimer = Run(Utils.CreateTextTimer(
            Timeleft,
            TimeLeftText,
            showSec: false,
            showHourMinimum: true,
            OnTimerCompleted));
    }

    public void OnTimerCompleted() => TimeLeftText.Text = Texts.Get("Homescreen.Blitz.Completed");

    public void ShowMilestones()
    {
        MilestonesButton.Selected(true, 0);
        RankButton.Selected(false, 0);
        SelectedRankItem = null;
        ListContainer.Clear();
        var state = userData ?? new BlitzEventState(Blitz.EventId);
        foreach (var row in Blitz.MilestoneData)
            ((BlitzMilestoneListItem)ListContainer.Add(BlitzRewardsPrefab)).UpdateInfo(row, state, RefreshBadge);
    }

    public void ShowRanks()
    {
        MilestonesButton.Selected(false, 0);
        RankButton.Selected(true, 0);
        SelectedRankItem = null;
        ListContainer.Clear();
        var rank = userData?.CurrentRank ?? -1;
        var ended = IsCompleted(Blitz);
        var start = 0;
        foreach (var band in Blitz.RankData)
        {
            var item = (GenericRankItem)ListContainer.Add(BlitzRankPrefab);
            var selected = ended && start <= rank && rank <= band.MaxRank;
            item.UpdateInfo(start, band.MaxRank, band.Rewards, selected);
            if (selected)
                SelectedRankItem = item;
            start = band.MaxRank + 1;
        }

        if (SelectedRankItem is { } shown)
            Tweens.After(ScrollDelay, () => Utils.SetPositionToItemInScrollRect(shown.Node, 0, FitType.Center)).For(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MilestonesButton.OnClick += _ => ShowMilestones();
        RankButton.OnClick += _ => ShowRanks();
    }

    private static bool IsCompleted(BlitzData blitz) => blitz.EventData?.State is { Completed: true };

    private void RefreshBadge() =>
        MilestonesNotification.SetNotification(userData is null ? 0 : Blitz.GetClaimableMilestoneCount(userData));

    private void StopTimer()
    {
        updateTimer?.Stop();
        updateTimer = null;
    }
}
