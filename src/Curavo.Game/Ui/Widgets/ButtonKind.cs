namespace Curavo.Game.Ui.Widgets;

/// <summary>How loudly a button asks to be clicked.</summary>
public enum ButtonKind
{
    /// <summary>The screen's main action, in the colour of the theme's side.</summary>
    Primary,
    Gold,

    /// <summary>Raised plum; gold while it is selected.</summary>
    Utility,
    Danger,
    Kill,
    Cure,
}
