// A type of another owner that these effects need; it lives in its owner's namespace.
#pragma warning disable IDE0130
namespace Curavo.Game.Effects;

public enum InfoPanelType
{
    Undefined = 0,
    Normal = 1,
    Small = 2,
}
