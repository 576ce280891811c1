/*
 * On creation and again on every frame, rewrites only the Z of the node's position as the camera's
 * Z plus an offset; without a camera the node stays put.
 */
using Curavo.Engine.Models;

namespace Curavo.Game.Ui.Layouts;

/// <summary>Keeps its node at a fixed depth from a camera.</summary>
public sealed class SetRectTransformZAtCamera : Component
{
    public Camera? FollowCamera { get; set; }

    public float Z { get; set; } = 1;

    public void UpdatePosition()
    {
        if (FollowCamera is not null)
            Node.Position = Node.Position with { Z = FollowCamera.Node.Position.Z + Z };
    }

    protected override void OnCreate() => UpdatePosition();

    protected override void OnFrame() => UpdatePosition();
}
