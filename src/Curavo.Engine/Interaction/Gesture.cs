namespace Curavo.Engine.Interaction;

/// <summary>The things a pointer does, each of which finds its own handler.</summary>
public enum Gesture
{
    Hover,
    Press,
    Click,
    Drag,
    Drop,
    Wheel,
}
