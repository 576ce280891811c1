namespace Curavo.Engine.Timing;

/// <summary>A tween that changes nothing and only completes.</summary>
internal sealed class DelayedCall(float seconds) : Tween(seconds)
{
    private protected override bool IsDroppedWhenSkipped => true;

    private protected override void Show(float moment, bool skipping)
    {
    }
}
