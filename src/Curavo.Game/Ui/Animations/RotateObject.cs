namespace Curavo.Game.Ui.Animations;

/// <summary>Turns a model while the pointer is dragged over this node's rectangle.</summary>
public sealed class RotateObject : Component, IDragHandler
{
    private const float DegreesPerUnit = 0.017453292f;

    /// <summary>What is turned; this node unless set. For a model in a view, the model's root.</summary>
    public Node? Target { get; set; }

    public bool AllowRotationOnDrag { get; set; } = true;

    /// <summary>Whether sideways drags turn it about the upright axis.</summary>
    public bool AllowRotationOnXAxis { get; set; } = true;

    /// <summary>Whether upward drags tip it over.</summary>
    public bool AllowRotationOnYAxis { get; set; }

    public float Speed { get; set; } = 20;

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!AllowRotationOnDrag || !Enabled)
            return;

        // Models face the viewer along +z, so this turns the near side with the pointer.
        var degrees = pointer.Delta * Speed * DegreesPerUnit;
        if (AllowRotationOnXAxis)
            Turn(Vector3.UnitY, degrees.X);
        if (AllowRotationOnYAxis)
            Turn(Vector3.UnitX, -degrees.Y);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
    }

    private void Turn(Vector3 axis, float degrees)
    {
        var turned = Target ?? Node;
        turned.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)) * turned.Rotation);
    }
}
