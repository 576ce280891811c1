namespace Curavo.Engine.Timing;

/// <summary>Reads a start value when it begins, then writes it together with the eased progress.</summary>
internal sealed class ValueTween<T>(Func<T> read, Action<T, float> write, float duration) : Tween(duration)
    where T : struct
{
    private T start;

    private protected override void Capture() => start = read();

    private protected override void Show(float moment, bool skipping) =>
        write(start, Curve.At(Duration == 0 ? 1 : moment / Duration));

    private protected override void ShowEarlier(float moment) => write(start, Curve.At(Duration == 0 ? 0 : moment / Duration));
}
