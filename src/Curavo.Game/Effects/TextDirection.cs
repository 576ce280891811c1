namespace Curavo.Game.Effects;

/// <summary>Which way a floating text moves.</summary>
public enum TextDirection
{
    Undefined = 0,
    Up = 1,
    Down = 2,
}
