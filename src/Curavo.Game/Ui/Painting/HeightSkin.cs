namespace Curavo.Game.Ui.Painting;

/// <summary>Keeps an image's sprite painted for the height that its node has, so that round ends stay round.</summary>
public sealed class HeightSkin(Image image, Func<float, Sprite> paint) : Component
{
    private float paintedFor;

    protected override void OnCreate() => OnResized();

    protected override void OnResized()
    {
        var height = Math.Max(2, MathF.Round(Node.Height));
        if (height != paintedFor)
            image.Sprite = paint(paintedFor = height);
    }
}
