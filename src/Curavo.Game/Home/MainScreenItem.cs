namespace Curavo.Game.Home;

/// <summary>The lock overlay of a game mode's card on the hub.</summary>
public sealed class MainScreenItem : Component
{
    public required Label LockedText { get; init; }

    public required Node LockedPanel { get; init; }

    /// <summary>What the card shows while it is open; hidden under the lock.</summary>
    public Node? UnlockedPanel { get; init; }

    /// <summary>The card's picture, which turns plum-grey under the lock.</summary>
    public Image? Art { get; init; }

    /// <summary>The card's tab, which says that the mode is locked.</summary>
    public Label? TabText { get; init; }

    public Image? TabFace { get; init; }

    public bool IsLocked { get; private set; }

    private (string Text, Color Face)? openTab;

    public void SetLocked(string text)
    {
        LockedText.Text = text;
        Show(locked: true);
    }

    public void SetUnlocked()
    {
        LockedText.Text = "";
        Show(locked: false);
    }

    private void Show(bool locked)
    {
        IsLocked = locked;
        LockedPanel.Active = locked;
        UnlockedPanel?.Active = !locked;
        Art?.SetLocked(locked);
        if (TabText is null || TabFace is null)
            return;

        openTab ??= (TabText.Text, TabFace.Color);
        TabText.Text = locked ? Texts.Get("Homescreen.Main.Locked") : openTab.Value.Text;
        TabFace.Color = locked ? Palette.Locked : openTab.Value.Face;
    }
}
