namespace Curavo.Game.Home;

/// <summary>
/// The blurred hub behind a framed screen. While it updates, the picture is taken again every frame, so the hub's last
/// movements still show through; once frozen, it stays a still picture and the hub behind it is no longer drawn.
/// </summary>
public sealed class MainCameraBlurRenderer : Component
{
    public required BlurredBackdrop Backdrop { get; init; }

    public bool UpdateBlur { get; set; }

    /// <summary>Whether the hub is blurred.</summary>
    public bool Shown
    {
        get => Backdrop.Enabled;
        set => Backdrop.Enabled = value;
    }

    public static Node Create(out MainCameraBlurRenderer blur)
    {
        var backdrop = new BlurredBackdrop();
        var node = new Node("Blur").Stretched().With(backdrop);
        blur = node.Add(new MainCameraBlurRenderer { Backdrop = backdrop });
        return node;
    }

    protected override void OnLateFrame()
    {
        if (UpdateBlur && Backdrop.Enabled)
        {
            Backdrop.Retake();
        }
    }
}
