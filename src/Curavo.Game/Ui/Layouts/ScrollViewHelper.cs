namespace Curavo.Game.Ui.Layouts;

/// <summary>On a scroll view's content: sizes it to all that it holds, and zooms it with the wheel.</summary>
public sealed class ScrollViewHelper : Component
{
    private const float ZoomPerNotch = 0.1f;

    public Node ContentRectTransform => Node;

    public float RightPadding { get; set; }

    public float MinScale { get; set; } = 0.25f;

    public float MaxScale { get; set; } = 1.5f;

    public bool UseZoom { get; set; } = true;

    public bool ResizeHeight { get; set; } = true;

    public bool AlwaysResize { get; set; } = true;

    public float CurrentScale { get; private set; } = 1;

    /// <summary>Measures every node from its pivot to the right and downwards, each in its own parent.</summary>
    public void SetSize()
    {
        var inside = Node.Subtree(includeInactive: false).Skip(1).ToList();
        if (inside.Count == 0)
            return;

        Node.Width = Math.Max(0, inside.Max(node => node.LocalPosition.X + node.Width)) + RightPadding;
        if (ResizeHeight)
            Node.Height = Math.Max(0, inside.Max(node => node.Height - node.LocalPosition.Y));
        if (UseZoom)
            Zoom(Input.Wheel.Y * ZoomPerNotch);
    }

    public void Zoom(float increment)
    {
        CurrentScale = Math.Min(MaxScale, Math.Max(MinScale, CurrentScale + increment));
        Node.LocalScale = new Vector3(CurrentScale);
    }

    protected override void OnCreate() => CurrentScale = Node.LocalScale.X;

    protected override void OnFrame()
    {
        if (AlwaysResize)
            SetSize();
    }
}
