using Curavo.Engine.Animation;

namespace Curavo.Game.Foundation.Text;

/// <summary>
/// Bends the line of the text beside it along a curve: each character is lifted by the curve's value at its place
/// across the text and turned to follow its slope, again whenever the text, the scale or the curve changes.
/// </summary>
public sealed class CurveRichText : Component
{
    private const float HeightPerScale = 10;
    private const float SlopeStep = 0.0001f;
    private const float RedrawPause = 0.025f;

    private CharacterStyle[] styles = [];
    private float appliedScale = float.NaN;
    private AnimationCurve? appliedCurve;
    private string appliedText = "";
    private Vector2 appliedSize;
    private double resumeAt;

    public Label? m_TextComponent { get; private set; }

    /// <summary>The line's height along the text, from 0 at its left end to 1 at its right.</summary>
    public AnimationCurve VertexCurve { get; set; } = new(new(0, 0), new(0.25f, 2), new(0.5f, 0), new(0.75f, 2), new(1, 0));

    /// <summary>Kept for the scene; nothing reads it.</summary>
    public float AngleMultiplier { get; set; } = 1;

    /// <summary>Kept for the scene; nothing reads it.</summary>
    public float SpeedMultiplier { get; set; } = 1;

    /// <summary>The height scale; ten times what is set once the bending has started.</summary>
    public float CurveScale { get; set; } = 1;

    public static AnimationCurve CopyAnimationCurve(AnimationCurve curve) => curve.Copy();

    /// <summary>How a shown character is moved and turned; unchanged for one not bent.</summary>
    public CharacterStyle StyleOf(int index) => index < styles.Length ? styles[index] : new CharacterStyle();

    protected override void OnCreate() => m_TextComponent = Node.Get<Label>();

    protected override void OnStart()
    {
        CurveScale *= HeightPerScale;
        if (m_TextComponent is { } text)
            text.StyleCharacter = StyleOf;
    }

    protected override void OnFrame()
    {
        if (m_TextComponent is not { } text || Time.Now < resumeAt)
            return;

        // Only the second key of the curve is compared: a change of any other key alone is not noticed.
        var unchanged = text.Text == appliedText && text.Node.Size == appliedSize && CurveScale == appliedScale
            && appliedCurve is { Keys.Count: > 1 } && VertexCurve.Keys.Count > 1 && appliedCurve.Keys[1].Value == VertexCurve.Keys[1].Value;
        if (unchanged)
            return;

        (appliedScale, appliedCurve, appliedText, appliedSize) = (CurveScale, VertexCurve.Copy(), text.Text, text.Node.Size);
        if (text.CharacterCount == 0)
            return;

        Bend(text);
        resumeAt = Time.Now + RedrawPause;
    }

    private void Bend(Label text)
    {
        var areas = Enumerable.Range(0, text.CharacterCount).Select(text.CharacterArea).ToArray();
        var (minX, maxX) = (areas.Min(area => area.Min.X), areas.Max(area => area.Max.X));
        styles = new CharacterStyle[areas.Length];
        for (var index = 0; index < areas.Length; index++)
        {
            styles[index] = new CharacterStyle();
            if (!text.IsVisibleCharacter(index) || maxX <= minX)
                continue;

            var middle = areas[index].Center.X;
            var x0 = (middle - minX) / (maxX - minX);
            var x1 = x0 + SlopeStep;
            var (y0, y1) = (VertexCurve.Evaluate(x0) * CurveScale, VertexCurve.Evaluate(x1) * CurveScale);
            var tangent = Vector2.Normalize(new Vector2(minX + (maxX - minX) * x1 - middle, y1 - y0));
            var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(tangent.X, -1, 1)));
            if (tangent.Y <= 0)
                angle = 360 - angle;
            styles[index] = new CharacterStyle { Offset = new Vector2(0, y0), Rotation = angle };
        }

        text.StyleCharacter = StyleOf;
    }
}
