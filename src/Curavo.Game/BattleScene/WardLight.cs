using SkiaSharp;
using static Curavo.Game.Ui.Painting.Brush;

namespace Curavo.Game.BattleScene;

/// <summary>The cool light that the ward's ceiling lamps throw down its wall; a seasonal head may switch it off.</summary>
public static class WardLight
{
    private const float Width = 1920;
    private const float Height = 1080;
    private const int Lamps = 4;

    public static Node Create() =>
        new Node(nameof(WardLight)).Stretched().With(new Image { Sprite = Glow(), Mode = ImageMode.Stretch });

    // A pool of light below each lamp, fading down the wall.
    private static Sprite Glow() => Sprite.Paint(nameof(WardLight), new Vector2(Width, Height), canvas =>
    {
        for (var lamp = 0; lamp < Lamps; lamp++)
        {
            var x = (lamp + 0.5f) * Width / Lamps;
            using var pool = new SKPathBuilder();
            pool.AddOval(SKRect.Create(x - 260, -260, 520, 760));
            using var shape = pool.Detach();
            canvas.Blur(shape, Palette.Respiratory.WithAlpha(0.1f), 90);
        }
    });
}
