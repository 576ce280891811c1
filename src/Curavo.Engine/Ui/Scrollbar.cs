/*
 * Keeps a handle and a scroll view in step, measuring everything as a fraction of the track. Each
 * late frame turns the view's position into the handle's anchors, while presses and drags turn the
 * pointer back into a position. A press must set the grip first, because each drag step subtracts
 * it.
 */
using Curavo.Engine.Interaction;

namespace Curavo.Engine.Ui;

/// <summary>Shows and sets the position of a scroll view. Its node is the track, and hides itself when everything fits.</summary>
public sealed class Scrollbar : Control, IDragHandler
{
    private const float ShortestHandle = 48;

    private float grip;

    public required ScrollView View { get; init; }

    /// <summary>A child of the track.</summary>
    public required Node Handle { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>
    /// The floor avoids division by zero and keeps the shortest handle's share at 1 or less.
    /// </summary>
    private float TrackLength => Math.Max(ShortestHandle, Node.Size[(int)Axis]);

    private float HandleShare => Math.Max(View.VisibleShare(Axis), ShortestHandle / TrackLength);

    private float HandleStart => View.PositionOn(Axis) * (1 - HandleShare);

    void IDragHandler.OnDragStart(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => Follow(pointer);

    protected override void OnPress(PointerEvent pointer)
    {
        grip = Along(pointer) - HandleStart;
        if (grip < 0 || grip > HandleShare)
        {
            // A press beside the handle centres it on the pointer.
            grip = HandleShare / 2;
            Follow(pointer);
        }
    }

    protected override void OnLateFrame()
    {
        var start = HandleStart;
        Handle.AnchorMin = Axis == Axis.Vertical ? new(0, start) : new(start, 0);
        Handle.AnchorMax = Axis == Axis.Vertical ? new(1, start + HandleShare) : new(start + HandleShare, 1);

        var group = Node.GetOrAdd<CanvasGroup>();
        group.BlocksPointer = View.VisibleShare(Axis) < 1;
        group.Alpha = group.BlocksPointer ? 1 : 0;
    }

    private float Along(PointerEvent pointer) => (pointer.In(Node) - Node.Rect.Min)[(int)Axis] / TrackLength;

    private void Follow(PointerEvent pointer)
    {
        if (IsUsable && HandleShare < 1)
        {
            // Inverts HandleStart: with a share of 0.25 and a grip of 0.125, a pointer at 0.725
            // gives 0.6 / 0.75 = 0.8. A share of 1 would divide by zero, hence the check.
            View.SetPosition(Axis, (Along(pointer) - grip) / (1 - HandleShare));
        }
    }
}
