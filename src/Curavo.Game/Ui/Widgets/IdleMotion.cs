namespace Curavo.Game.Ui.Widgets;

/// <summary>An endless spin that costs nothing while its node is hidden.</summary>
public sealed class IdleMotion : Component
{
    private float elapsed;

    public float SecondsPerTurn { get; init; }

    protected override void OnFrame()
    {
        elapsed += Time.UnscaledDelta;
        if (SecondsPerTurn != 0)
            Node.Angle = -360 * (elapsed / SecondsPerTurn % 1);
    }
}
