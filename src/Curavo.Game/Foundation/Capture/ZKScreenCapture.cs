using Curavo.Engine.Models;

namespace Curavo.Game.Foundation.Capture;

/// <summary>
/// Numbered screenshots: the whole window, or one camera's view on a clear background with chosen things hidden
/// while it is taken. Both kinds share one count, from capture0.png up.
/// </summary>
public sealed class ZKScreenCapture : Component
{
    private int captureNum;

    public List<Node> ObjectToHideWhenCapture { get; init; } = [];

    public List<Component> ComponentToHideWhenCapture { get; init; } = [];

    public Camera? RenderCamera { get; set; }

    public void CaptureScreenshot() => ScreenCaptures.CaptureScreen(NextFile());

    public void Capture() => Run(CaptureWithout());

    private string NextFile() => "capture" + captureNum++ + ".png";

    private IEnumerator CaptureWithout()
    {
        Show(false);

        // Asked before this frame is drawn, the picture is taken from the frame drawn without the hidden things.
        var file = NextFile();
        if (RenderCamera is { } camera)
            ScreenCaptures.CaptureCamera(file, camera);
        else
            Log.Warning($"No camera is set to capture {file}.");
        yield return Wait.EndOfFrame;
        Show(true);
    }

    private void Show(bool shown)
    {
        foreach (var node in ObjectToHideWhenCapture)
            node.Active = shown;
        foreach (var component in ComponentToHideWhenCapture)
            component.Enabled = shown;
    }
}
