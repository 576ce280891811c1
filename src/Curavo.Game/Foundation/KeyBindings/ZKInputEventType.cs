namespace Curavo.Game.Foundation.KeyBindings;

/// <summary>What happened to a binding in a frame; only the first two are ever raised.</summary>
public enum ZKInputEventType
{
    KeyDown = 0,
    KeyUp = 1,
    KeyHold = 2,
    Axis = 3,
}
