using System.Numerics;

namespace Curavo.Engine;

public sealed partial class Node
{
    private Matrix4x4 worldMatrix;
    private bool worldStale = true;
    private float localZ;

    /// <summary>The pivot's place in the parent's space, whose origin is the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, localZ);
        set
        {
            localZ = value.Z;
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint;
            InvalidateTransform();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Vector3.One;

    /// <summary>The local rotation in degrees about x, y and z, each read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => Angles.FromRotation(LocalRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    /// <summary>The local turn in the plane of the screen, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => LocalAngles.Z;
        set => LocalAngles = LocalAngles with { Z = value };
    }

    /// <summary>The pivot's place in world units.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * Parent.Mirror(LocalRotation);
        set => LocalRotation = Parent is null ? value : Parent.Mirror(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>
    /// The product of the scales down to this node; exact unless an unevenly scaled ancestor has turned children.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (!LocalRotation.IsIdentity)
            {
                matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>Local space to world space, for row vectors. Cached, and always current.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldStale)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldStale = false;
            }

            return ref worldMatrix;
        }
    }

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>A world point in this node's space; along an axis scaled to nothing the answer is 0.</summary>
    public Vector3 WorldToLocal(Vector3 point)
    {
        var offset = (Parent?.WorldToLocal(point) ?? point) - LocalPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Inverse(LocalRotation)), LocalScale, Vector3.Zero);
    }

    /// <summary>Turns the node so that its z axis points at a world point.</summary>
    public void LookAt(Vector3 target)
    {
        var direction = target - Position;
        if (direction != Vector3.Zero)
        {
            var pitch = -MathF.Atan2(direction.Y, new Vector2(direction.X, direction.Z).Length());
            Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
        }
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        by.X == 0 ? whereZero.X : value.X / by.X,
        by.Y == 0 ? whereZero.Y : value.Y / by.Y,
        by.Z == 0 ? whereZero.Z : value.Z / by.Z);

    // Under a negative scale a child turns the other way.
    private Quaternion Mirror(Quaternion turn)
    {
        var sign = Vector3.CopySign(Vector3.One, WorldScale);
        return new Quaternion(turn.X * sign.Y * sign.Z, turn.Y * sign.X * sign.Z, turn.Z * sign.X * sign.Y, turn.W);
    }

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Divide(scale, Parent?.WorldScale ?? Vector3.One, LocalScale);
    }

    // A stale node has only stale descendants, so the walk can stop at one.
    private void InvalidateTransform()
    {
        if (worldStale)
        {
            return;
        }

        worldStale = true;
        foreach (var child in children)
        {
            child.InvalidateTransform();
        }
    }
}
