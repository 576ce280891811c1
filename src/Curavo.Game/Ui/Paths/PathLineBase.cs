/*
 * Redraws late in the frame, once both anchors are set and neither is destroyed, so DrawLine may
 * rely on having both.
 */
namespace Curavo.Game.Ui.Paths;

/// <summary>What is drawn between two anchors.</summary>
public abstract class PathLineBase : Component
{
    public PathAnchor? OutAnchor { get; set; }

    public PathAnchor? InAnchor { get; set; }

    public abstract void DrawLine();

    protected override void OnLateFrame()
    {
        if (OutAnchor is { IsDestroyed: false } && InAnchor is { IsDestroyed: false })
            DrawLine();
    }
}
