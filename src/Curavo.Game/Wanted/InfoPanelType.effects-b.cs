namespace Curavo.Game.Effects;

public enum InfoPanelType
{
    Undefined = 0,
    Normal = 1,
    Small = 2,
}
