using System.Numerics;
using Curavo.Engine.Interaction;

namespace Curavo.Engine.Ui;

public sealed partial class ScrollView : IDragHandler, IWheelHandler
{
    /// <summary>How far one notch of the wheel moves the content, in canvas units.</summary>
    public const float DefaultUnitsPerNotch = 140;
    private const float OverpullShare = 0.3f;
    private const float RestingSpeed = 8;
    private const float RestingDistance = 0.25f;

    // Rates of exponential decay, per second.
    private const float Friction = 4;
    private const float Snappiness = 18;

    private Vector2 velocity;
    private Vector2 wheelTravel;
    private Vector2 grip;
    private Vector2 lastCorner;
    private bool springsBack;

    public bool IsDragging { get; private set; }

    /// <summary>How far one notch of the wheel moves the content, in canvas units.</summary>
    public float UnitsPerNotch { get; set; } = DefaultUnitsPerNotch;

    /// <summary>A drag stops at the content's edges instead of pulling past them and springing back.</summary>
    public bool Clamped { get; set; }

    public bool IsMoving => IsDragging || springsBack || velocity != Vector2.Zero || wheelTravel != Vector2.Zero;

    public void StopMoving()
    {
        velocity = wheelTravel = Vector2.Zero;
        springsBack = false;
    }

    // A gesture that this view cannot follow is left to a view around it, or remains a click.
    bool IPointerHandler.Wants(Gesture gesture, PointerEvent pointer)
    {
        var travel = Range.Size * Axes;
        var mostlySideways = MathF.Abs(pointer.Delta.X) > MathF.Abs(pointer.Delta.Y);
        return gesture == Gesture.Wheel ? travel != Vector2.Zero : (mostlySideways ? travel.X : travel.Y) > 0;
    }

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        // Most mice have one wheel, so it also moves a view that only scrolls sideways.
        var notches = new Vector2(Vertical ? -pointer.Delta.X : pointer.Delta.Y - pointer.Delta.X, -pointer.Delta.Y);
        velocity = Vector2.Zero;
        wheelTravel = (Clamp(Corner + wheelTravel + notches * UnitsPerNotch) - Corner) * Axes;
    }

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        StopMoving();
        IsDragging = true;
        lastCorner = Corner;
        grip = Corner - (pointer with { Position = pointer.PressPosition }).In(Viewport);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var pulled = pointer.In(Viewport) + grip;
        Corner = Clamped ? Clamp(pulled) : Vector2.Lerp(Clamp(pulled), pulled, OverpullShare);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        IsDragging = false;
        springsBack = true;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMoving();
    }

    private void Coast(float seconds)
    {
        var pull = 1 - MathF.Exp(-Snappiness * seconds);
        if (IsDragging)
        {
            velocity = seconds > 0 ? Vector2.Lerp(velocity, (Corner - lastCorner) / seconds, pull) : velocity;
            lastCorner = Corner;
            return;
        }

        var wheelStep = wheelTravel.Length() < RestingDistance ? wheelTravel : wheelTravel * pull;
        wheelTravel -= wheelStep;
        var isCaught = Input.PointerWentDown && Input.IsPointerHeld && Input.Hovered?.IsWithin(Node) == true;
        velocity = isCaught || velocity.Length() < RestingSpeed ? Vector2.Zero : velocity * MathF.Exp(-Friction * seconds);

        var corner = Corner + wheelStep + velocity * seconds;
        var excess = (corner - Clamp(corner)) * Axes;
        velocity = new Vector2(excess.X == 0 ? velocity.X : 0, excess.Y == 0 ? velocity.Y : 0);
        springsBack &= excess.Length() > RestingDistance;
        Corner = corner - (springsBack ? excess * pull : excess);
    }
}
