namespace Curavo.Engine.Ui;

/// <summary>Hides, from the eye and the pointer, whatever of the children lies outside the node's upright bounds.</summary>
public sealed class RectMask : Component
{
    /// <summary>How far beyond the rectangle the children still show, for glows and shadows.</summary>
    public float Margin { get; set; }

    internal Area CanvasClip => Node.Rect.Expanded(Margin).Transformed(Node.CanvasMatrix);
}
