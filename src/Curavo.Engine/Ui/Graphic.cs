using System.Numerics;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Ui;

/// <summary>Something that a canvas draws in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    public virtual Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops here, however transparent it is. Controls need none: they take their own.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>The local area it may draw in; it is skipped when that is out of sight. Null when there is no telling.</summary>
    protected internal virtual Area? DrawBounds => Node.Rect;

    /// <summary>Whether a point of the node's own space is on this graphic.</summary>
    protected internal virtual bool Covers(Vector2 localPoint) => Node.Rect.Contains(localPoint);

    protected internal abstract void Draw(DrawList list, in DrawContext context);
}
