using Curavo.Engine.Models;
using Curavo.Game.Foundation.Rendering;

namespace Curavo.Game.Foundation.Scene;

/// <summary>Sizes its rectangle to what a camera sees at the rectangle's place, again whenever the window is resized.</summary>
public sealed class UIFitScreen : Component
{
    private Vector2 lastSize;

    /// <summary>The scene's main camera; nothing is fitted while there is none.</summary>
    public Camera? MainCamera { get; set; }

    protected override void OnFrame()
    {
        var screen = GameWindow.PixelSize;
        if (MainCamera is not { IsDestroyed: false } camera || screen == lastSize)
            return;

        var scale = Node.LocalScale;
        Node.Size = CameraUtils.GetFrustumFromCamera(camera, Node.Position) / new Vector2(scale.X, scale.Y);
        lastSize = screen;
    }
}
