using System.Numerics;
using Curavo.Engine.Ui;

namespace Curavo.Engine;

public sealed partial class Node
{
    private Vector2 size;
    private Vector2 sizeDelta;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>The point of the rectangle that is the node's origin, as a fraction of its size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors; with both anchors at one point, simply the size.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            // An axis that is only handed back as it was may hold a layout's size rather than one of our own.
            SetOwnSize(new Vector2(value.X == sizeDelta.X ? OwnSize.X : value.X, value.Y == sizeDelta.Y ? OwnSize.Y : value.Y));
            Reshape(ref sizeDelta, value);
        }
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateTransform();
            }
        }
    }

    /// <summary>The actual size. Setting it changes <see cref="SizeDelta"/> to suit the present anchors.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            SetOwnSize(value);
            Reshape(ref sizeDelta, value - AnchorSpan);
        }
    }

    public float Width
    {
        get => size.X;
        set
        {
            SetOwnSize(OwnSize with { X = value });
            DriveSize(Axis.Horizontal, value);
        }
    }

    public float Height
    {
        get => size.Y;
        set
        {
            SetOwnSize(OwnSize with { Y = value });
            DriveSize(Axis.Vertical, value);
        }
    }

    /// <summary>The lower-left corner's distance from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner's distance from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Area Rect => new(-size * Pivot, size * (Vector2.One - Pivot));

    /// <summary>The node's own space to canvas units, with the origin in the middle of the window.</summary>
    public Matrix3x2 CanvasMatrix
    {
        get
        {
            ref readonly var world = ref WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * CanvasSpace.UnitsPerWorld;
        }
    }

    /// <summary>The upright bounds of the rectangle in canvas units, with the origin in the middle of the window.</summary>
    public Area CanvasRect => Rect.Transformed(CanvasMatrix);

    /// <summary>The size that code gave the node, as opposed to a layout; 0 on an axis that has none.</summary>
    public Vector2 OwnSize { get; private set; }

    private Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent.size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>The corners in world units: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] WorldCorners()
    {
        var rect = Rect;
        return
        [
            LocalToWorld(new Vector3(rect.Left, rect.Bottom, 0)),
            LocalToWorld(new Vector3(rect.Left, rect.Top, 0)),
            LocalToWorld(new Vector3(rect.Right, rect.Top, 0)),
            LocalToWorld(new Vector3(rect.Right, rect.Bottom, 0)),
        ];
    }

    /// <summary>Says that a preferred size here has changed; the layouts it affects run before the next drawing.</summary>
    public void InvalidateLayout() => LayoutQueue.Invalidate(this);

    internal void DriveSize(Axis axis, float length) =>
        Reshape(ref sizeDelta, sizeDelta.WithElement((int)axis, length - AnchorSpan[(int)axis]));

    private void SetOwnSize(Vector2 value)
    {
        if (OwnSize != value)
        {
            OwnSize = value;
            InvalidateLayout();
        }
    }

    private void Reshape(ref Vector2 target, Vector2 value)
    {
        if (target == value)
        {
            return;
        }

        target = value;
        InvalidateTransform();
        RefreshSize();
    }

    private void RefreshSize()
    {
        var wanted = AnchorSpan + SizeDelta;
        if (wanted == size)
        {
            return;
        }

        size = wanted;
        InvalidateTransform();
        InvalidateLayout();
        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshSize();
        }

        for (var i = 0; i < components.Count; i++)
        {
            components[i].NotifyResized();
        }
    }
}
