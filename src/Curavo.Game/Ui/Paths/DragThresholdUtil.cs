namespace Curavo.Game.Ui.Paths;

/// <summary>Raises the distance at which a press becomes a drag on dense screens; it is never lowered.</summary>
public sealed class DragThresholdUtil(float dotsPerInch) : Component
{
    private const float PlainDotsPerInch = 160;

    /// <summary>The distance on a screen of plain density.</summary>
    public float Threshold { get; init; } = Input.DefaultDragThreshold;

    public void FixDrag() => Input.DragThreshold = Math.Max(Threshold, MathF.Truncate(dotsPerInch * Threshold / PlainDotsPerInch));

    protected override void OnStart() => FixDrag();
}
