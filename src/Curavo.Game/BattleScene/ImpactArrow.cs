namespace Curavo.Game.BattleScene;

/// <summary>Three stacked arrows that light up from the bottom and go dark in the same order, for as long as they exist.</summary>
public sealed class ImpactArrow : Component
{
    private const float ArrowSize = 28;
    private const float ArrowStep = 18;

    private Tween? arrowRestartTween;

    public required Image ImpactArrowUp { get; init; }

    public required Image ImpactArrowMiddle { get; init; }

    public required Image ImpactArrowDown { get; init; }

    public Color LightOnColor { get; init; } = Palette.Gold;

    public Color LightOffColor { get; init; } = Palette.Gold.WithAlpha(0.2f);

    /// <summary>How long one arrow takes to change its colour.</summary>
    public float ArrowColorAnimTime { get; init; } = 0.25f;

    /// <summary>The arrows on a new node of 28 x 64, pointing up.</summary>
    public static ImpactArrow Create()
    {
        var node = new Node("ImpactArrow").Sized(ArrowSize, ArrowSize + (2 * ArrowStep));
        Image Arrow(string name, int fromTop)
        {
            node.AddChild(Kit.Icon(name, Sprites.Glyph("ArrowUp"), ArrowSize, out var image).Box(0, fromTop * ArrowStep, ArrowSize, ArrowSize));
            return image;
        }

        var up = Arrow("Up", 0);
        var middle = Arrow("Middle", 1);
        var down = Arrow("Down", 2);
        return node.Add(new ImpactArrow { ImpactArrowUp = up, ImpactArrowMiddle = middle, ImpactArrowDown = down });
    }

    /// <summary>Starts the chase towards lit or dark, or puts the arrows out and stops it.</summary>
    public void ArrowAnim(bool visible, bool lightOn)
    {
        var time = ArrowColorAnimTime;
        arrowRestartTween?.Kill();
        arrowRestartTween = null;
        Image[] arrows = [ImpactArrowDown, ImpactArrowMiddle, ImpactArrowUp];
        foreach (var (index, arrow) in arrows.Index())
        {
            Tweens.Kill(arrow);

            // Unscaled: the arrows keep chasing while the battle is paused.
            var tween = arrow.TweenColor(visible && lightOn ? LightOnColor : LightOffColor, time).Unscaled();
            if (visible)
                tween.Delayed(time * index);
        }

        if (visible)
            arrowRestartTween = Tweens.After(time * 2, () => ArrowAnim(true, !lightOn), unscaled: true).For(this);
    }

    protected override void OnCreate()
    {
        foreach (var arrow in new[] { ImpactArrowDown, ImpactArrowMiddle, ImpactArrowUp })
            arrow.Color = LightOffColor;
        ArrowAnim(true, true);
    }

    protected override void OnDestroy() => arrowRestartTween?.Kill();
}
