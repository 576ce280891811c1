namespace Curavo.Game.Ui.Paths;

/// <summary>Which end of a link an anchor is. A link lives on its out anchor.</summary>
public enum PathAnchorType
{
    In = 0,
    Out = 1,
}
