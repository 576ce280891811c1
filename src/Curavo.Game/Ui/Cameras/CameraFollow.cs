namespace Curavo.Game.Ui.Cameras;

/// <summary>
/// Keeps a camera, or any node, with a target: smoothly or at once, at an offset, turning with the target or towards a
/// point to look at.
/// </summary>
public sealed class CameraFollow : Component
{
    public required Node target { get; set; }

    /// <summary>Looked at, when set, in place of taking the target's rotation.</summary>
    public Node? lookAtTarget { get; set; }

    /// <summary>How fast the place, and without a point to look at the rotation, catch up: a share per second.</summary>
    public float Smooth { get; set; } = 5;

    public float LookatSmooth { get; set; } = 5;

    /// <summary>Jumps to the target every frame; the rotation is still eased when there is no point to look at.</summary>
    public bool DirectFollow { get; set; }

    /// <summary>In world axes.</summary>
    public Vector3 AddToPosition { get; set; }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        var place = target.Position + AddToPosition;
        Node.Position = DirectFollow ? place : Vector3.Lerp(Node.Position, place, Share(dt * Smooth));

        if (lookAtTarget is { } looked)
        {
            if (DirectFollow)
                Node.LookAt(looked.Position);
            else if (Looking(looked.Position - Node.Position) is { } facing)
                Node.Rotation = Quaternion.Slerp(Node.Rotation, facing, Share(LookatSmooth * dt));
        }
        else
        {
            Node.Rotation = Quaternion.Lerp(Node.Rotation, target.Rotation, Share(dt * Smooth));
        }
    }

    private static float Share(float amount) => Math.Clamp(amount, 0, 1);

    /// <summary>The rotation that points the z axis along a direction, world up kept up, as the node's own LookAt.</summary>
    private static Quaternion? Looking(Vector3 direction) => direction == Vector3.Zero
        ? null
        : Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, new Vector2(direction.X, direction.Z).Length()), 0);
}
