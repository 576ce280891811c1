/*
 * Checks how a view is frozen into a still image. Setting Freeze sends the camera to the scene
 * texture in the next frame and queues a copy from there into camTexture. One frame later the
 * scene has been drawn and the camera has no target again. The steps must be taken singly, since
 * each state lasts for one frame.
 */
using Curavo.Engine.Models;
using Curavo.Game.Ui.Cameras;

namespace Curavo.Game.Tests.Ui.Cameras;

public sealed class FreezeCameraTests : ScreenFixture
{
    [Fact]
    public void A_still_draws_the_view_into_the_scene_texture_for_one_frame_copies_it_and_gives_the_camera_back()
    {
        var drawnInto = new List<RenderTexture>();
        Host.Present = list =>
        {
            foreach (var pass in list.Passes)
                drawnInto.Add(pass.Target);
        };
        var view = Screen.AddChild(new Node("View").Sized(400, 300)).Add(new ModelView());
        var vertex = new MeshVertex(Vector3.Zero, Vector3.UnitZ, 0xFFFFFFFF, 0, 0, Vector4.UnitX);
        var triangle = new Mesh([vertex, vertex with { Position = Vector3.UnitX }, vertex with { Position = Vector3.UnitY }], [0, 1, 2], []);
        view.Node.AddChild(new Node("Figure").With(new ModelRenderer(triangle, new Material("Plain", Shaders.Unlit))));
        var eye = view.Node.AddChild(new Node("Camera") { LocalPosition = new Vector3(0, 0, 5) });
        view.Camera = eye.Add(new Camera());
        eye.LookAt(view.Node.Position);
        var freeze = eye.Add(new FreezeCamera());
        Host.Step();

        freeze.Freeze = true;
        Host.Step();
        Assert.Same(freeze.m_RTScene, view.Camera.TargetTexture);
        var still = freeze.camTexture!;
        Assert.Equal((GameWindow.PixelSize.X, GameWindow.PixelSize.Y), (still.Width, still.Height));
        // The copy is still waiting here: the scene texture is first drawn in the following frame,
        // so the still has no picture yet.
        Assert.Contains(ScreenCaptures.Waiting, capture => capture.Source == freeze.m_RTScene && capture.Into == still);

        drawnInto.Clear();
        Host.Step();
        Assert.Contains(freeze.m_RTScene, drawnInto);
        Assert.Null(view.Camera.TargetTexture);

        // Unfreezing only gives the camera back to the screen; the still stays.
        view.Camera.TargetTexture = freeze.m_RTScene;
        // The target was set by hand just before, so finding it null after the step proves that
        // unfreezing cleared it.
        freeze.Freeze = false;
        Host.Step();
        Assert.Equal((false, still), (freeze.Freeze, freeze.camTexture));
        Assert.Null(view.Camera.TargetTexture);
    }
}
