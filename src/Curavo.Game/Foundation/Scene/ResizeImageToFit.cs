namespace Curavo.Game.Foundation.Scene;

/// <summary>Once its image has a picture, widens the image's layout to the picture's shape, up to a width.</summary>
public sealed class ResizeImageToFit : Component
{
    private Image? resizedImage;

    public Image? myImage { get; set; }

    public LayoutElement? imageLayout { get; set; }

    /// <summary>Fit the width to the picture's shape at the preferred height.</summary>
    public bool ResizeWidth { get; set; }

    /// <summary>Kept for the scene; nothing reads it.</summary>
    public bool ResizeHeight { get; set; }

    public float MaxWidth { get; set; } = 25;

    /// <summary>Whether this image has been fitted; a later change of picture is not fitted again.</summary>
    public bool isResized => resizedImage is not null && resizedImage == myImage;

    protected override void OnFrame()
    {
        myImage ??= Node.Get<Image>();
        imageLayout ??= Node.Get<LayoutElement>();
        if (myImage is not { Sprite: { } sprite } image || imageLayout is not { } layout || isResized)
            return;

        if (ResizeWidth && sprite.Size.Y > 0)
            layout.PreferredWidth = MathF.Min(sprite.Size.X / sprite.Size.Y * layout.PreferredHeight, MaxWidth);
        resizedImage = image;
    }
}
