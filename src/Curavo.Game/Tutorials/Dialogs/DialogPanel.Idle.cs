namespace Curavo.Game.Tutorials.Dialogs;

// The doctors in the boxes keep breathing while a battle is paused behind the dialog.
public sealed partial class DialogPanel
{
    private const string RefreshId = "DialogPanelRefreshAnimation";
    private const float RefreshEvery = 0.5f;

    /// <summary>
    /// Puts the figures of both sides on unscaled time, and again every half second while the panel is open, since a
    /// figure may finish loading after its line has been shown.
    /// </summary>
    public void RefreshStupidAnimation()
    {
        Tweens.Kill(RefreshId);
        if (!IsDialogOpen)
        {
            return;
        }

        foreach (var character in (ReadOnlySpan<StackInfo?>)[currentLeftCharacter, currentRightCharacter])
        {
            character?.StackModelAnimator?.Unscaled = true;
        }

        Tweens.After(RefreshEvery, RefreshStupidAnimation).WithId(RefreshId).For(this);
    }
}
