namespace Curavo.Game.Ui.Widgets;

/// <summary>An endless pulse or spin that costs nothing while its node is hidden.</summary>
public sealed class IdleMotion : Component
{
    private float elapsed;

    public float PulseScale { get; init; } = 1;

    public float PulseAlpha { get; init; } = 1;

    public float SecondsPerTurn { get; init; }

    protected override void OnFrame()
    {
        elapsed += Time.UnscaledDelta;
        var swell = 0.5f - (0.5f * MathF.Cos(elapsed * MathF.Tau / Motion.Pulse));
        if (PulseScale != 1)
            Node.LocalScale = new Vector3(float.Lerp(1, PulseScale, swell));
        if (PulseAlpha != 1)
            Node.GetOrAdd<CanvasGroup>().Alpha = float.Lerp(1, PulseAlpha, swell);
        if (SecondsPerTurn != 0)
            Node.Angle = -360 * (elapsed / SecondsPerTurn % 1);
    }
}
