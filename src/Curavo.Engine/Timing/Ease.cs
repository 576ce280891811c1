namespace Curavo.Engine.Timing;

/// <summary>A curve from a tween's progress in time to its progress in value.</summary>
public sealed class Ease(Func<float, float> curve)
{
    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease OutQuad = InQuad.Reversed();
    public static readonly Ease InOutQuad = InQuad.Mirrored();
    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease OutCubic = InCubic.Reversed();
    public static readonly Ease InOutCubic = InCubic.Mirrored();
    public static readonly Ease InSine = new(t => 1 - float.CosPi(t / 2));
    public static readonly Ease OutSine = InSine.Reversed();
    public static readonly Ease InOutSine = InSine.Mirrored();
    public static readonly Ease InCirc = new(t => 1 - MathF.Sqrt(1 - t * t));
    public static readonly Ease InOutCirc = InCirc.Mirrored();
    public static readonly Ease InExpo = new(t => t <= 0 ? 0 : MathF.Pow(2, (10 * t) - 10));
    public static readonly Ease OutExpo = InExpo.Reversed();
    public static readonly Ease InBack = new(t => t * t * (t + Overshoot * (t - 1)));
    public static readonly Ease OutBack = InBack.Reversed();
    public static readonly Ease OutBounce = new(Bounce);

    /// <summary>Carries a back ease a tenth of the way beyond its end.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Goes to and fro <paramref name="legs"/> times, so an even number ends where it began.</summary>
    /// <param name="legs">The number of one-way trips.</param>
    /// <param name="fade">Towards 1 the swings die away; towards -1 they build up.</param>
    public static Ease Flash(int legs, float fade = 0) => new(t =>
    {
        var swing = 1 - MathF.Abs(t * legs % 2 - 1);
        var strength = 1 - MathF.Abs(fade) * (fade > 0 ? t : 1 - t);
        return t >= 1 ? legs % 2 : swing * strength;
    });

    public float At(float progress) => curve(progress);

    // A fall and three rebounds, each half as long and a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peak, halfSpan) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfSpan * halfSpan + (time - peak) * (time - peak);
    }

    private Ease Reversed() => new(t => 1 - At(1 - t));

    private Ease Mirrored() => new(t => t < 0.5f ? At(2 * t) / 2 : 1 - At(2 - 2 * t) / 2);
}
