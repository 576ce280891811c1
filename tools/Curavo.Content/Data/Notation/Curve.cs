namespace Curavo.Content.Data.Notation;

/// <summary>
/// A number that changes with a level, rank or tier: <c>5</c> for always the same, <c>[10, 20, 40]</c> for steps 1, 2 and 3,
/// or <c>{ 1: 100, 30: 900, 60: 4000 }</c> for straight lines between a few points. Beyond either end it stays level.
/// </summary>
public sealed class Curve(IEnumerable<(int Step, double Value)> points)
{
    private readonly (int Step, double Value)[] points = [.. points.OrderBy(point => point.Step)];

    public int LastStep => points[^1].Step;

    public double this[int step]
    {
        get
        {
            var next = Array.FindIndex(points, point => point.Step >= step);
            if (next <= 0)
                return points[next == 0 ? 0 : ^1].Value;

            var (from, to) = (points[next - 1], points[next]);
            return double.Lerp(from.Value, to.Value, (double)(step - from.Step) / (to.Step - from.Step));
        }
    }

    public static implicit operator Curve(double value) => new([(1, value)]);

    public int Whole(int step) => (int)Math.Round(this[step], MidpointRounding.AwayFromZero);

    /// <summary>A whole number that looks chosen, as a price should: no more than two leading digits.</summary>
    public int Tidy(int step)
    {
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Abs(this[step]))) - 1));
        return (int)(Math.Round(this[step] / unit, MidpointRounding.AwayFromZero) * unit);
    }
}
