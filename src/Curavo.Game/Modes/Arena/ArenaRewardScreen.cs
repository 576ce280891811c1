using Curavo.Game.Home;

namespace Curavo.Game.Modes.Arena;

/// <summary>What each band of ranks earns at the daily payout, with the player's own band selected and scrolled to.</summary>
public sealed partial class ArenaRewardScreen : ScreenBase
{
    private const float ScrollDelay = 0.3f;
    private const float ScrollPadding = 10;

    static ArenaRewardScreen() => GameLoop.Resetting += () => Instance = null;

    public static ArenaRewardScreen? Instance { get; private set; }

    public override string Title => Texts.Get("Homescreen.ArenaReward.Title");

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, false);
        ScreenSwitcher!.CreateChildrenComponentList();
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        SetAwardList();
    }

    public void SetAwardList()
    {
        ArenaBoardLayout.FillHeader(ArenaRewardPanelUserName, ArenaRewardPanelUserRank, ArenaRewardPanelUserPower);
        ArenaRewardPanelContainer.Clear();
        ArenaRewardListItem? selected = null;
        ArenaRewardData? previous = null;
        foreach (var band in ArenaInfo.Instance.RankRewardData)
        {
            var row = (ArenaRewardListItem)ArenaRewardPanelContainer.Add(readOnly: false, resetTransform: true);
            row.SetRewardListItem(band, previous, ArenaInfo.Instance.CurrentRank);
            if (row.ArenaRewardButton.IsSelected)
                selected = row;

            previous = band;
        }

        Tweens.After(ScrollDelay, () =>
        {
            if (selected is not null)
                Utils.SetPositionToItemInScrollRect(selected.Node, ScrollPadding, FitType.Center);
        }, unscaled: false).For(this);
    }
}
