using Curavo.Engine.Models;

namespace Curavo.Engine.Drawing;

/// <summary>
/// Pictures asked of the renderer: the whole window, or what one camera's view drew with its clear background kept.
/// The host writes them as PNG files after it has drawn the frame; without a window they wait, unwritten.
/// </summary>
public static class ScreenCaptures
{
    private static readonly List<ScreenCapture> Pending = [];

    static ScreenCaptures() => GameLoop.Resetting += Pending.Clear;

    /// <summary>Where a relative file name lands; the working folder until a host sets it.</summary>
    public static string Folder { get; set; } = "";

    public static IReadOnlyList<ScreenCapture> Waiting => Pending;

    public static void CaptureScreen(string file) => Pending.Add(new ScreenCapture(Path.Combine(Folder, file), null));

    /// <summary>The picture of the view that the camera draws; a camera in no view captures nothing, with a warning.</summary>
    public static void CaptureCamera(string file, Camera camera)
    {
        if (camera.Node.GetInParents<ModelView>() is not { } view)
        {
            EngineLog.Warning($"The camera {camera.Node.Name} draws into no view, so {file} is not captured.");
            return;
        }

        Pending.Add(new ScreenCapture(Path.Combine(Folder, file), view.Picture));
    }

    /// <summary>Copies what a texture shows, once drawn, into a texture of the same size that the game can read.</summary>
    public static void CopyInto(RenderTexture source, Texture into) => Pending.Add(new ScreenCapture("", source, into));

    /// <summary>For the host, once the frame is drawn.</summary>
    public static ScreenCapture[] TakeWaiting()
    {
        var taken = Pending.ToArray();
        Pending.Clear();
        return taken;
    }
}
