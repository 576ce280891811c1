using Curavo.Engine.Models;

namespace Curavo.Game.Home.Background;

/// <summary>
/// The background camera's post-effect: depth of field toward a focus target, bloom, fog in the close tint, lens dirt,
/// film grain and the contrast of an S-curve (chromatic aberration, which every screen turns off, is not drawn), over what the background camera has drawn beneath it.
/// </summary>
/// <remarks>
/// The blurred copy is taken again only while the camera moves or when a screen sets the effect afresh; the rest of the
/// time it is a still picture, which the renderer keeps from frame to frame. A copy in every frame would have the whole
/// frame drawn anew each time. So the bloom, made once from the copy, follows its light's pulse by its strength alone.
/// </remarks>
public sealed class BackgroundCameraEffect : Graphic
{
    /// <summary>How much of the blurred copy covers a layer a whole focus range away from the focus.</summary>
    public const float MostBlur = 0.75f;

    /// <summary>The depth from the focus over which the blur grows to its most.</summary>
    public const float FocusRange = 3;

    private const float MostBloomGain = 2.5f;
    private const float MinimumSourceAlpha = 0.1f;

    private readonly RenderTexture copy = new(1, 1);
    private HazePass? haze;
    private bool taken;
    private bool hazeDue;
    private Vector2 takenAt;
    private float sourceAlphaAtCopy = 1;

    /// <summary>What the camera follows; its place decides when the copy is taken again.</summary>
    public required Node Watched { get; init; }

    /// <summary>The overlays the settings fade: fog, lens dirt, grain and the S-curve's dark edges.</summary>
    public required Image Fog { get; init; }

    public required Image LensDirt { get; init; }

    public required Image FilmGrain { get; init; }

    public required Image SCurve { get; init; }

    /// <summary>What is kept sharp: the layer of the background it stands in, or the interface.</summary>
    public Node? FocusTarget { get; set; }

    /// <summary>The depth of the layer the camera looks at.</summary>
    public float ViewedDepth { get; set; }

    public float LensDirtIntensity { get; set; }

    public float FilmGrainIntensity { get; set; }

    public Color CloseTint { get; set; } = Color.White;

    public float FogStrength { get; set; }

    public float SCurveIntensity { get; set; }

    public bool Bloom { get; set; }

    public float BloomThreshold { get; set; } = 0.8f;

    public Color BloomTint { get; set; } = Color.White;

    public BackgroundEffectQuality Quality { get; set; }

    /// <summary>The light that blooms, whose pulse the bloom follows between copies; none for a steady light.</summary>
    public Graphic? BloomSource { get; set; }

    /// <summary>The share of the blurred copy over the sharp picture: none when the focus lies in the layer viewed.</summary>
    public float BlurShare => MostBlur * Math.Clamp(MathF.Abs(ViewedDepth - BackgroundDepth.Of(FocusTarget)) / FocusRange, 0, 1);

    /// <summary>How strong the bloom is now against when its copy was taken, as its light has pulsed since.</summary>
    public float BloomShare => Math.Clamp((BloomSource?.Alpha ?? 1) / sourceAlphaAtCopy, 0, MostBloomGain);

    /// <summary>Sets what a screen asks of the effect and takes it afresh.</summary>
    public void Set(
        Node? focus, float lensDirt, float grain, Color closeTint, float fog, float sCurve, bool bloom, float bloomThreshold,
        BackgroundEffectQuality quality, Graphic? bloomSource = null)
    {
        BloomSource = bloomSource;
        (FocusTarget, LensDirtIntensity, FilmGrainIntensity, CloseTint, FogStrength) = (focus, lensDirt, grain, closeTint, fog);
        (SCurveIntensity, Bloom, BloomThreshold, Quality) = (sCurve, bloom, bloomThreshold, quality);
        Restart();
    }

    /// <summary>Takes the settings afresh: a new copy in the next frame, and the overlays at their new strengths.</summary>
    public void Restart()
    {
        taken = false;
        Fog.Color = CloseTint.WithAlpha(FogStrength * Looks.MostFog);
        LensDirt.Alpha = LensDirtIntensity * Looks.MostDirt;
        FilmGrain.Alpha = FilmGrainIntensity * Looks.MostGrain;
        SCurve.Alpha = SCurveIntensity * Looks.MostSCurve;
    }

    protected override Area? DrawBounds => null;

    protected override void Draw(DrawList list, in DrawContext context)
    {
        var blur = BlurShare;
        if (blur <= 0 && !Bloom)
            return;

        var retake = !taken || Watched.AnchoredPosition != takenAt;
        if (retake)
        {
            list.CaptureBlurred(copy);
            (taken, takenAt, hazeDue, sourceAlphaAtCopy) = (true, Watched.AnchoredPosition, true, MathF.Max(BloomSource?.Alpha ?? 1, MinimumSourceAlpha));
        }

        var screen = new DrawContext(Matrix3x2.Identity, new Area(Vector2.Zero, list.Size), 1, Area.Everything, 1);
        if (blur > 0)
            list.AddTexture(screen, copy, Color.White.Faded(blur * context.Alpha));
        if (!Bloom)
            return;

        // A pass runs before its frame is drawn, so the bloom is made in the frame after the copy was taken.
        haze ??= new HazePass(copy);
        if (hazeDue && !retake)
        {
            haze.Threshold = BloomThreshold;
            var reduction = Quality == BackgroundEffectQuality.Fast ? 2 : 4;
            haze.Target.Resize(Math.Max(1, copy.Width / reduction), Math.Max(1, copy.Height / reduction));
            list.AddPass(haze);
            hazeDue = false;
        }

        list.AddTexture(screen, haze.Target, BloomTint.WithAlpha(context.Alpha * BloomShare), BlendMode.Additive);
    }

    protected override void OnEnable()
    {
        taken = false;
        SetOverlays(true);
    }

    protected override void OnDisable() => SetOverlays(false);

    protected override void OnDestroy()
    {
        copy.Dispose();
        haze?.Target.Dispose();
    }

    private void SetOverlays(bool shown)
    {
        foreach (var overlay in (Image[])[Fog, LensDirt, FilmGrain, SCurve])
            overlay.Node.Active = shown;
    }

    /// <summary>The strongest each overlay is drawn, at an intensity of 1.</summary>
    public static class Looks
    {
        public const float MostFog = 0.3f;
        public const float MostDirt = 0.08f;
        public const float MostGrain = 0.12f;
        public const float MostSCurve = 0.6f;
    }
}
