using System.Numerics;

namespace Curavo.Engine.Interaction;

/// <summary>The pointer and keyboard as this frame sees them. A press and release within one frame show as both.</summary>
public static partial class Input
{
    public const float DefaultDragThreshold = 12;

    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];
    private static readonly Dictionary<object, bool> Locks = [];
    private static PointerRouter router = new();

    /// <summary>In canvas units from the middle of the window.</summary>
    public static Vector2 PointerPosition => router.Position;

    public static Vector2 PointerDelta { get; private set; }

    /// <summary>How far a press must move, in canvas units, to become a drag.</summary>
    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    public static bool IsPointerHeld { get; private set; }

    public static bool PointerWentDown { get; private set; }

    public static bool PointerWentUp { get; private set; }

    /// <summary>The foremost node under the pointer that stops it.</summary>
    public static Node? Hovered => router.Hit;

    /// <summary>Notches turned in this frame, to the right and upwards.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The name under which <see cref="Axis"/> reads the wheel's turn in this frame.</summary>
    public const string MouseWheelAxis = "Mouse ScrollWheel";

    /// <summary>An input axis by its name, positive for a wheel turned away from the player; 0 for a name it does not know.</summary>
    public static float Axis(string name) => name == MouseWheelAxis ? Wheel.Y : 0;

    public static bool IsShiftHeld => Held.Contains(Key.LeftShift) || Held.Contains(Key.RightShift);

    /// <summary>Whether a key that makes shortcuts of letters is held: Control or Command.</summary>
    public static bool IsControlHeld =>
        Held.Contains(Key.LeftControl) || Held.Contains(Key.RightControl)
        || Held.Contains(Key.LeftCommand) || Held.Contains(Key.RightCommand);

    /// <summary>Whether anyone holds a <see cref="Lock"/>, which silences the keys and the wheel.</summary>
    public static bool IsLocked => Locks.Count > 0;

    public static bool IsPointerLocked => Locks.ContainsValue(true);

    /// <summary>Takes all typing; while there is one, the game sees no key go down. A press elsewhere clears it.</summary>
    public static IKeyboardHandler? Focus
    {
        get;
        set
        {
            if (field != value)
            {
                var former = field;
                field = value;
                EngineLog.Guard(former, static handler => handler?.OnFocusLost());
            }
        }
    }

    /// <summary>
    /// Whether a press at a point, in canvas units, would now be ignored as the second half of the last click, because
    /// what lies there is not what that click pressed. A player who means it waits a moment or moves a little.
    /// </summary>
    public static bool IgnoresPressAt(Vector2 point) => router.IsStaleAt(point);

    /// <summary>
    /// A press was ignored as the second half of the last click; it carries the foremost node under the pointer. What
    /// only refuses presses may still answer that one: the player pressed, and must not be left without a sign.
    /// </summary>
    public static event Action<Node?>? PressIgnored;

    internal static void IgnorePress(Node? hit) => PressIgnored?.Invoke(hit);

    public static bool IsHeld(Key key) => !IsLocked && Focus is null && Held.Contains(key);

    public static bool WentDown(Key key) => Pressed.Contains(key);

    public static bool WentUp(Key key) => Released.Contains(key);

    /// <summary>Like <see cref="WentDown"/>, but true for the first asker only, so that one Escape closes one thing.</summary>
    public static bool Consume(Key key) => Pressed.Remove(key);

    /// <summary>Silences the keys and the wheel, and the pointer if asked, until the same owner unlocks.</summary>
    public static void Lock(object owner, bool pointerToo = false) => Locks[owner] = pointerToo;

    public static void Unlock(object owner) => Locks.Remove(owner);
}
