/*
 * Fills the reward board each time it appears: first the header, then one row for each payout band
 * in ArenaInfo. Each row is told the player's current rank, and its selected state is returned to
 * FillRows as the mark of the player's own row.
 */
namespace Curavo.Game.Modes.Arena;

/// <summary>What each band of ranks earns at the daily payout, with the player's own band selected and scrolled to.</summary>
public sealed partial class ArenaRewardScreen : ArenaBoardScreen
{
    private const float ScrollDelay = 0.3f;
    private const float ScrollPadding = 10;

    static ArenaRewardScreen() => GameLoop.Resetting += () => Instance = null;

    public static ArenaRewardScreen? Instance { get; private set; }

    public override string Title => Texts.Get("Homescreen.ArenaReward.Title");

    public override void Appear(float speed)
    {
        base.Appear(speed);
        SetAwardList();
    }

    public void SetAwardList()
    {
        FillHeader();
        // Carried from row to row by the lambda, so bands must come in ascending rank order.
        ArenaRewardData? previous = null;
        FillRows<ArenaRewardListItem, ArenaRewardData>(ArenaInfo.Instance.RankRewardData, (row, band) =>
        {
            row.SetRewardListItem(band, previous, ArenaInfo.Instance.CurrentRank);
            previous = band;
            return row.ArenaRewardButton.IsSelected;
        }, ScrollDelay, ScrollPadding);
    }

    protected override void BecomeInstance() => Instance = this;
}
