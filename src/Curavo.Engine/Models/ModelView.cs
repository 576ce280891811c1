using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Timing;
using Curavo.Engine.Ui;

namespace Curavo.Engine.Models;

/// <summary>Shows the models below its node as one picture between the layers of the interface.</summary>
/// <remarks>
/// Without a camera the models share the node's own units: what lies at z = 0 appears where the interface would put it.
/// </remarks>
public sealed partial class ModelView : Graphic
{
    private const int LongestSide = 4096;
    private const float ShakesPerSecond = 14;
    private static readonly List<ModelView> Running = [];

    private readonly ModelPass pass = new();
    private HazePass? haze;
    private int? drawnState;
    private long shownIn;
    private Vector2 tremor;

    /// <summary>
    /// How far the picture reaches beyond the rectangle on each side, as a share of its height, for swung props.
    /// </summary>
    public float Overflow { get; set; } = 0.2f;

    /// <summary>Whether it is redrawn in every frame even while its figures only idle, rather than in turn with others.</summary>
    public bool AlwaysFresh { get; set; }

    /// <summary>Pixels drawn for each pixel of the screen, along one side.</summary>
    public float Resolution { get; set; } = 1;

    /// <summary>The strength of the light that bright parts spill around them; 0 for none.</summary>
    public float Bloom { get; set; }

    public Color BloomTint { get; set; } = Color.White;

    public float BloomThreshold { get; set; } = 0.45f;

    /// <summary>From 0, sharp, to 1, blurred. A blurred view has no bloom.</summary>
    public float Blur { get; set; }

    /// <summary>
    /// Lights outside the view's tree that shine on it too, turned as their nodes are but seen from the view's eye, so
    /// that one light of a screen lights each of its figures alike.
    /// </summary>
    public List<Light> Lights { get; } = [];

    /// <summary>What the view last drew, premultiplied, with a clear background where no model stands.</summary>
    public RenderTexture Picture => pass.Target;

    protected internal override Area? DrawBounds => PictureArea;

    private Area PictureArea => Node.Rect.Expanded(Camera is null ? Node.Height * Overflow : 0);

    public static void ShakeAll(float strength, float seconds) => Running.ForEach(view => view.Shake(strength, seconds));

    /// <summary>Makes the picture tremble by up to <paramref name="strength"/> units, less and less.</summary>
    public Tween Shake(float strength, float seconds)
    {
        var swings = new Vector2(1, 1.37f) * (seconds * ShakesPerSecond * MathF.Tau);
        return Tweens.Between(1, 0, seconds, left => tremor = Vector2.Sin(swings * left) * (strength * left))
            .Eased(Ease.Linear).Unscaled().For(this);
    }

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        if (Node.Rect.IsEmpty || Alpha <= 0)
            return;

        DrawCubes(list);
        DrawRenders(list);

        // On whole pixels, so that the picture is not smeared by a second sampling.
        var scale = context.RasterScale;
        var corner = context.Snap(PictureArea.Min);
        var pixels = Vector2.Max(Vector2.Round(PictureArea.Size * scale), Vector2.One);
        var area = new Area(corner, corner + pixels / scale);
        pass.Gather(Node, ViewMatrix, ProjectionOnto(PictureArea), Lights);
        if (pass.Items.IsEmpty)
            return;

        pass.Into = Camera?.TargetTexture;
        if (pass.Into is { } into)
        {
            Refresh(list, new Vector2(into.Width, into.Height), withHaze: false);
            return;
        }

        Refresh(list, Vector2.Clamp(pixels * Resolution, Vector2.One, new Vector2(LongestSide)));
        area = new Area(area.Min + tremor, area.Max + tremor);
        if (Blur < 1 && !pass.Extent.IsEmpty)
        {
            // On whole texels, so that a picture at its own size is copied pixel for pixel instead of filtered.
            var texels = new Vector2(pass.Target.Width, pass.Target.Height);
            var (min, max) = (pass.Extent.Min * texels, pass.Extent.Max * texels);
            var shown = new Area(
                new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) / texels,
                new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) / texels);
            list.AddQuad(context, pass.Target, area.Part(shown), shown, Color.Faded(1 - Blur * Blur));
        }

        if (Blur > 0)
            list.AddQuad(context, haze!.Target, area, Area.Unit, Color.Faded(Blur));
        for (var left = Blur > 0 ? 0 : Bloom; left > 0; left--)
            list.AddQuad(
                context, haze!.Target, area, Area.Unit, (Color * BloomTint).Faded(MathF.Min(left, 1)), BlendMode.Additive);
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        drawnState = null;
    }

    protected override void OnDisable() => Running.Remove(this);

    protected override void OnDestroy()
    {
        // The camera's own texture is the camera's to free.
        pass.Into = null;
        pass.Target.Dispose();
        haze?.Target.Dispose();
        renders.Clear();
        asked.Clear();
    }

    private void Refresh(DrawList list, Vector2 pixels, bool withHaze = true)
    {
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        var hazeThreshold = !withHaze ? null : Blur > 0 ? 0 : Bloom > 0 ? BloomThreshold : (float?)null;
        var state = HashCode.Combine(pass.Signature, width, height, hazeThreshold, pass.Target);
        var canWait = drawnState is not null && Time.Frame - shownIn == 1 && !AlwaysFresh && !pass.IsLively
            && (width, height) == (pass.Target.Width, pass.Target.Height) && (hazeThreshold is null || haze is not null);
        shownIn = Time.Frame;
        if (!pass.IsPending && (state == drawnState || (canWait && !RedrawTurns.Ask(this))))
            return;

        drawnState = state;
        pass.Target.Resize(width, height);
        pass.Measure();
        pass.IsPending = true;
        list.AddPass(pass);
        if (hazeThreshold is { } threshold)
        {
            haze ??= new HazePass(pass.Target);
            haze.Threshold = threshold;
            haze.Target.Resize(width / HazePass.Reduction, height / HazePass.Reduction);
            list.AddPass(haze);
        }
    }
}
