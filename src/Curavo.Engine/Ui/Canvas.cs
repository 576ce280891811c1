using System.Numerics;

namespace Curavo.Engine.Ui;

/// <summary>Draws the graphics below it. An outermost canvas fills the window; switching one off hides its subtree.</summary>
public sealed class Canvas : Component
{
    public const string DefaultSortingLayer = "Default";

    /// <summary>The sorting layers from back to front. A layer that is not listed lies in front of them all.</summary>
    public static IReadOnlyList<string> SortingLayers { get; set; } = [DefaultSortingLayer];

    public string SortingLayer { get; set; } = DefaultSortingLayer;

    /// <summary>The place within the sorting layer; among equals, the canvas created later is in front.</summary>
    public int Order { get; set; }

    /// <summary>
    /// Lifts a nested canvas out of its parent's drawing order, masks and pointer blocks, to its own layer and order.
    /// </summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Whether the pointer finds what belongs to this canvas. A nested canvas decides for itself.</summary>
    public bool TakesInput { get; set; } = true;

    public bool IsOutermost => Node.Parent?.GetInParents<Canvas>() is null;

    internal long Serial { get; private set; }

    internal void FitToWindow()
    {
        if (IsOutermost)
        {
            Node.LocalScale = Vector3.One / CanvasSpace.UnitsPerWorld;
            Node.Size = GameWindow.CanvasSize;
            Node.Position = CanvasSpace.ToWorld((Node.Pivot - Anchor.Center) * Node.Size);
        }
    }

    protected override void OnCreate()
    {
        Serial = CanvasStack.Add(this);
        FitToWindow();
    }

    protected override void OnDestroy() => CanvasStack.Remove(this);
}
