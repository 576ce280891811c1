namespace Curavo.Game.Ui.Messages;

/// <summary>The panel of a ticker with a bar.</summary>
public sealed class MessagePanelProgress : MessagePanel
{
    public required ZKProgressBar ProgressBar { get; init; }
}
