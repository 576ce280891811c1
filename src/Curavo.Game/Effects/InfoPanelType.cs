namespace Curavo.Game.Effects;

/// <summary>The size of a floating text.</summary>
public enum InfoPanelType
{
    Undefined = 0,
    Normal = 1,
    Small = 2,
}
