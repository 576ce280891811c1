namespace Curavo.Game.Ui.Switching;

/// <summary>A change of visibility that waits for its turn.</summary>
public sealed record AutoHideScrollItemVisibility(AutoHideScrollItem ScrollItem, bool Visibility);
