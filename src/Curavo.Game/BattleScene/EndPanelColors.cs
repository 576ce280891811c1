namespace Curavo.Game.BattleScene;

/// <summary>The border, back and text colours of an end panel after a win and after a loss.</summary>
public sealed record EndPanelColors(Color BorderWin, Color BackWin, Color TextWin, Color BorderLose, Color BackLose, Color TextLose)
{
    /// <summary>The side's colour for a win, the alert's red on a darker well for a loss; a panel takes them when it is made.</summary>
    public static EndPanelColors Default => new(Palette.Side, Palette.Panel, Palette.Side, Palette.Alert, Palette.Well, Palette.Muted);

    public (Color Border, Color Back, Color Text) For(bool win) => win ? (BorderWin, BackWin, TextWin) : (BorderLose, BackLose, TextLose);
}
