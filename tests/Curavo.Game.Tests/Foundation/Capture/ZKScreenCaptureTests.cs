/*
 * Checks how two screenshots and a camera picture, asked for in a row without a frame between
 * them, share one file counter, and how the things to hide leave the scene and return once frames
 * run.
 */
using Curavo.Engine.Models;
using Curavo.Game.Foundation.Capture;

namespace Curavo.Game.Tests.Foundation.Capture;

public sealed class ZKScreenCaptureTests : ScreenFixture
{
    [Fact]
    public void Screenshots_and_a_clear_camera_picture_share_one_count_and_the_hidden_things_come_back()
    {
        var view = Screen.AddChild(new Node("View").Sized(400, 400)).Add(new ModelView());
        var camera = view.Node.AddChild(new Node("Camera") { LocalPosition = new Vector3(0, 0, 10) }).Add(new Camera());
        var (hidden, image) = (Screen.AddChild(new Node("Watermark")), new Image());
        Screen.AddChild(new Node("Logo").With(image));
        var capture = Screen.AddChild(new Node("Capture")).Add(
            new ZKScreenCapture { RenderCamera = camera, ObjectToHideWhenCapture = [hidden], ComponentToHideWhenCapture = [image] });

        capture.CaptureScreenshot();
        capture.CaptureScreenshot();
        capture.Capture();
        // No frame has run yet, so hiding happens inside the capture calls.
        Assert.Equal((false, false), (hidden.Active, image.Enabled));
        Player.Wait(0.1f);

        // A null source marks a screenshot, while the camera's shot carries the picture of the
        // view the camera sits under.
        Assert.Equal(
            [("capture0.png", null), ("capture1.png", null), ("capture2.png", view.Picture)],
            ScreenCaptures.Waiting.Select(shot => (Path.GetFileName(shot.File), shot.Source)));
        Assert.Equal((true, true), (hidden.Active, image.Enabled));
    }
}
