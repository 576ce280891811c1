using System.Globalization;
using Curavo.Game.App;

namespace Curavo.Game.BattleScene;

/// <summary>The end panel of a blitz battle: the tier, its multiplier and streak, the points won and the milestone progress.</summary>
public sealed partial class EndStageBlitzPanel : Component
{
    /// <summary>Four wins in a row fill the streak bar.</summary>
    public const float StreakStep = 25;

    private const float BarSpeed = 0.2f;

    private readonly List<RewardListItem> allRewardListItem = [];

    public IReadOnlyList<RewardListItem> AllRewardListItem => allRewardListItem;

    /// <summary>Fills the panel from the event of the battle just played.</summary>
    public void Open(bool win)
    {
        var options = GameManager.Instance?.StageOptions;
        if (options?.CurrentBlitzEvent is not { } blitz || BlitzManager.Instance.GetEventUserData(blitz) is not { } state)
            return;

        Show(win, blitz, state, options.CurrentBlitzScore);
    }

    /// <summary>Fills the panel for an event, the player's state in it and the score before the match.</summary>
    public void Show(bool win, BlitzData blitz, BlitzEventState state, int scoreBefore)
    {
        Close();
        NoRewards.Text = Texts.Get("Homescreen.Meta.NoRewards").ToUpperInvariant();
        var tier = state.CurrentTier;
        var multiplier = blitz.GetBlitzMultiplierData(tier);
        var score = state.DisplayScore();
        var progress = BlitzMilestoneProgress.Of(blitz.MilestoneData, score);
        CurrentTier.Text = Texts.Get("Homescreen.Meta.TierLevel", tier.Tier);
        CurrentMultiplier.Text = Texts.Get(
            "Stage.EndBlitzPanel.MultiplierModifier", (multiplier?.PointMultiplier ?? 1).ToString("0.00", CultureInfo.CurrentCulture));
        StreakProgressBar.SetValue(tier.Streak * StreakStep, BarSpeed);
        CurrentMilestone.Text = Texts.Get("Homescreen.Blitz.CurrentMilestone", progress.Milestone);
        CurrentMilestoneProgress.Text = Texts.Get("Homescreen.Meta.CurrentLevelProgress", score, progress.Threshold);
        MilestoneProgressBar.SetValue(progress.Percent, 0, force: true);
        foreach (var reward in progress.Next?.Rewards ?? [])
            AddReward(reward);
        NextMilestoneRewardTitle.Node.Active = progress.Next is not null;
        NextMilestoneRewardTitle.Text = Texts.Get("Stage.EndBlitzPanel.NextMilestoneReward", progress.Milestone);

        CurrentPointWin.Text = win
            ? Texts.Get("Stage.EndBlitzPanel.PointsWin", Texts.Number(BlitzMilestoneProgress.PointsWon(state.CurrentScore, scoreBefore)))
            : "";
        CurrentPointWin.Node.Active = win;
        NoRewards.Node.Active = !win;
        var (border, back, text) = Colors.For(win);
        Border.Color = border;
        Back.Color = back;
        foreach (var label in new[] { NoRewards, CurrentMultiplier, NextMilestoneRewardTitle })
            label.Color = text;
    }

    /// <summary>Takes the milestone's reward items away.</summary>
    public void Close()
    {
        foreach (var item in allRewardListItem)
            item.Node.Destroy();
        allRewardListItem.Clear();
    }

    private void AddReward(RewardDataItem reward)
    {
        var node = Kit.Reward("Reward", RewardSize, out var item);
        NextMilestoneRewardContainer.AddChild(node);
        item.SetReward(reward);
        allRewardListItem.Add(item);
    }
}
