namespace Curavo.Game.Doctors.Roster;

// Cards lent to the selection screens: each card has one borrower at a time, and comes back as it went.
public sealed partial class VazavuvItemList
{
    private readonly Dictionary<DoctorItem, Action<GenericButton>> lent = [];

    /// <summary>Whether the card is in another screen's list now.</summary>
    public bool IsLent(DoctorItem card) => lent.ContainsKey(card);

    /// <summary>
    /// Moves the card's container into <paramref name="list"/> and lets the borrower hear its clicks. A card still held
    /// by an earlier borrower is first taken back from it. A borrower with less room shows the card whole at
    /// <paramref name="scale"/>, and the card takes that much room in its list; a <paramref name="compact"/> card shows
    /// only its part above the gear, and keeps a row for its shard bar if <paramref name="shardRow"/>.
    /// </summary>
    public void Lend(DoctorItem card, Node list, Action<GenericButton> clicked, float scale = 1, bool compact = false, bool shardRow = false)
    {
        GiveBack(card);
        lent[card] = clicked;
        card.Button!.OnClick += clicked;
        card.Container.SetParent(list);
        card.Compact(compact, shardRow);
        Resize(card, scale);

        // The roster draws only the cards in its own view, and a roster out of sight has switched its cards' buttons
        // off; a borrower shows its cards whole and working.
        card.AutoHideScrollItem?.ScreenSwitcherGameObject?.SetEnable(true, isManual: true, force: true);
        card.VisibilityChanged(true);
        foreach (var control in card.Container.GetAllInChildren<Control>())
            control.Enabled = true;
        card.Button.Enabled = true;
    }

    /// <summary>Takes the card home: the borrower's listener goes, and the roster look comes back at the next redraw.</summary>
    public void GiveBack(DoctorItem card)
    {
        if (!lent.Remove(card, out var clicked))
            return;

        card.Button!.OnClick -= clicked;
        card.Container.SetParent(VazavuvListContainer, keepWorld: true);
        card.Compact(false);
        Resize(card, 1);
        card.AutoHideScrollItem?.ScreenSwitcherGameObject?.SetEnable(false, isManual: true, force: false);
        card.SetState(DoctorItemState.Normal, true);
    }

    private static void Resize(DoctorItem card, float scale)
    {
        card.Container.Sized(DoctorItem.Width * scale, card.Node.Size.Y * scale);
        card.Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
