using Curavo.Engine.Models;

namespace Curavo.Game.Foundation.Scene;

/// <summary>Tells whether the pointer is over a figure's box in its view, and reports a press on it.</summary>
public sealed class MouseClickOnMesh : Component
{
    /// <summary>Raised once for each press on the box.</summary>
    public event Action? Clicked;

    public bool IsMouseOver { get; private set; }

    protected override void OnFrame()
    {
        var box = Node.Get<BoxVolume>();
        var view = Node.GetInParents<ModelView>();
        IsMouseOver = box is not null && view is not null && view.Pick(Input.PointerPosition) == box;
        if (Input.PointerWentDown && IsMouseOver)
            Clicked?.Invoke();
    }
}
