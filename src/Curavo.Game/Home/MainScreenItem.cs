namespace Curavo.Game.Home;

/// <summary>The lock overlay of a game mode's card on the hub.</summary>
public sealed class MainScreenItem : Component
{
    public required Label LockedText { get; init; }

    public required Node LockedPanel { get; init; }

    /// <summary>What the card shows while it is open; hidden under the lock.</summary>
    public Node? UnlockedPanel { get; init; }

    public bool IsLocked { get; private set; }

    public void SetLocked(string text)
    {
        LockedPanel.Active = true;
        UnlockedPanel?.Active = false;
        LockedText.Text = text;
        IsLocked = true;
    }

    public void SetUnlocked()
    {
        LockedPanel.Active = false;
        UnlockedPanel?.Active = true;
        LockedText.Text = "";
        IsLocked = false;
    }
}
