using Curavo.Game.Home;

namespace Curavo.Game.Modes.Arena;

/// <summary>One of the arena's boards: the player's name, rank and power on a strip, and the board's rows below.</summary>
public abstract class ArenaBoardScreen : ScreenBase
{
    public required Label ArenaRewardPanelUserName { get; init; }

    public required Label ArenaRewardPanelUserRank { get; init; }

    public required Label ArenaRewardPanelUserPower { get; init; }

    public required GenericList ArenaRewardPanelContainer { get; init; }

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        BecomeInstance();
        base.Init(options, mode, false);
        ScreenSwitcher!.CreateChildrenComponentList();
    }

    // The screen's own static instance, for those that reach it by its type.
    protected abstract void BecomeInstance();

    /// <summary>The strip: the player's name, their rank as stored and the offence squad's power.</summary>
    protected void FillHeader()
    {
        ArenaRewardPanelUserName.Text = BackendManager.Instance.PlayerName;
        ArenaRewardPanelUserRank.Text = ArenaFigures.Rank(ArenaInfo.Instance.CurrentRank);
        ArenaRewardPanelUserPower.Text = ArenaFigures.OfOffence(GameData.Current.MetaDataState);
    }

    /// <summary>
    /// The rows anew, one for each entry; once they have settled, the list scrolls to the row that <paramref name="show"/>
    /// marked as the player's.
    /// </summary>
    protected void FillRows<TRow, T>(IEnumerable<T> entries, Func<TRow, T, bool> show, float scrollDelay, float scrollPadding)
        where TRow : GenericListItem
    {
        ArenaRewardPanelContainer.Clear();
        TRow? own = null;
        foreach (var entry in entries)
        {
            var row = (TRow)ArenaRewardPanelContainer.Add(readOnly: false, resetTransform: true);
            if (show(row, entry))
                own = row;
        }

        if (own is not null)
            Tweens.After(scrollDelay, () => Utils.SetPositionToItemInScrollRect(own.Node, scrollPadding, FitType.Center), unscaled: false).For(this);
    }
}
