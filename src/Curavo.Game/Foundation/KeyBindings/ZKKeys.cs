namespace Curavo.Game.Foundation.KeyBindings;

/// <summary>Names of the input axes that the game reads.</summary>
public static class ZKKeys
{
    public const string AXIS_MOUSEWHEEL = Input.MouseWheelAxis;
}
