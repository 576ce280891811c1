using Curavo.Game.Home;

namespace Curavo.Game.Modes.Events;

/// <summary>A row of event or challenge cards under the top bar, each leading to the screen of its own entry.</summary>
public abstract class ExtrasCardsScreen : ScreenBase
{
    protected const float OffersDelay = 0.5f;

    public required GenericList ContentList { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public IEnumerable<ChallengesEventListItem> Cards => ContentList.Items.OfType<ChallengesEventListItem>();

    /// <summary>Where the shop's offers are placed when the screen has come.</summary>
    protected abstract ShopOfferPlacementType OffersPlacement { get; }

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        BecomeInstance();
        base.Init(options, mode, CreateChildrenScreenSwitcher);
    }

    public override void Appear(float speed)
    {
        BecomeInstance();
        base.Appear(speed);
        Refresh();
        Tweens.After(OffersDelay, () => MainScreen.Instance?.ShowOffersPopup(OffersPlacement)).Unscaled().For(this);
    }

    /// <summary>The row of list cards, placed as both screens show it.</summary>
    internal static Node CardRow(out GenericList list, out ScrollView scroll)
    {
        var cards = Kit.Row("ContentList", Space.Huge).Aligned(Anchor.Center);
        var node = Kit.List("Extras", cards, Axis.Horizontal, ChallengesEventListItem.Create, out list)
            .Place(Space.Margin, 150, Space.FrameWidth - (2 * Space.Margin), ChallengesEventListItem.Height + 40, Pin.Wide);
        scroll = node.Require<ScrollView>();
        return node;
    }

    // The screen's own static instance, for those that reach it by its type.
    protected abstract void BecomeInstance();

    protected abstract void Refresh();

    /// <summary>A card for each entry in order, its button leading to the entry, and the row scrolled back to its start.</summary>
    protected void Fill<T>(IEnumerable<T> entries, Action<ChallengesEventListItem, T> show, Action<T> open)
    {
        ContentList.Clear();
        foreach (var entry in entries)
        {
            var card = ContentList.Add<ChallengesEventListItem>();
            show(card, entry);
            card.NavigateButton.OnClick += _ => open(entry);
        }

        ScrollRect.SetPosition(Axis.Horizontal, 0);
    }
}
