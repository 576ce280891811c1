using Curavo.Engine.Drawing;

namespace Curavo.Engine.Ui;

/// <summary>
/// Covers the screen with a frozen, blurred copy of what was drawn before it, taken each time it is enabled. Once it is
/// opaque, the triangles behind it are no longer drawn.
/// </summary>
public sealed class BlurredBackdrop : Graphic
{
    private readonly RenderTexture copy = new(1, 1);
    private bool taken;

    protected internal override Area? DrawBounds => null;

    /// <summary>Takes a new copy in the next frame.</summary>
    public void Retake() => taken = false;

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        if (!taken)
            list.CaptureBlurred(copy);
        else if (Alpha * context.Alpha >= 1)
            list.DropCovered();

        taken = true;
        list.AddScreen(copy, Color.Faded(context.Alpha));
    }

    protected override void OnEnable() => Retake();

    protected override void OnDestroy() => copy.Dispose();
}
