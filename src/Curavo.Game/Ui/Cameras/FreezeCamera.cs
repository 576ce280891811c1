using Curavo.Engine.Models;

namespace Curavo.Game.Ui.Cameras;

/// <summary>
/// Takes a still of what its camera sees whenever it is frozen, into a texture that the interface can show, and
/// gives the camera back to the screen afterwards.
/// </summary>
public sealed class FreezeCamera : Component
{
    private bool freezeCamera;

    public Camera? camera { get; private set; }

    /// <summary>What the camera draws into while the still is taken, of the window's size.</summary>
    public RenderTexture? m_RTScene { get; private set; }

    /// <summary>The latest still; its pixels arrive once the frame it was taken in has been drawn.</summary>
    public Texture? camTexture { get; private set; }

    /// <summary>A material that scenes give the camera; nothing here reads it.</summary>
    public Material? mat { get; set; }

    /// <summary>Writing starts a still (true) or only gives the camera back to the screen (false), at the frame's end.</summary>
    public bool Freeze
    {
        get => freezeCamera;
        set
        {
            freezeCamera = value;
            Run(FreezeCam());
        }
    }

    /// <summary>A new texture that receives what the camera draws into its texture, once drawn.</summary>
    public static Texture RTImage(Camera camera)
    {
        var target = camera.TargetTexture ?? throw new InvalidOperationException("The camera draws into no texture.");
        var image = new Texture(target.Width, target.Height, new byte[target.Width * target.Height * Texture.BytesPerPixel]);
        ScreenCaptures.CopyInto(target, image);
        return image;
    }

    protected override void OnCreate()
    {
        camera = Node.Get<Camera>();
        var window = GameWindow.PixelSize;
        m_RTScene = new RenderTexture((int)window.X, (int)window.Y);
    }

    protected override void OnDestroy() => m_RTScene?.Dispose();

    private IEnumerator FreezeCam()
    {
        yield return Wait.EndOfFrame;
        if (freezeCamera && camera is { } eye && m_RTScene is { } scene)
        {
            eye.TargetTexture = scene;
            camTexture = RTImage(eye);

            // The view draws into the texture in the coming frame, and the still is copied once it has.
            yield return Wait.NextFrame;
            yield return Wait.EndOfFrame;
        }

        camera?.TargetTexture = null;
    }
}
