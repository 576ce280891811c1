namespace Curavo.Model.Foundation;

/// <summary>Sums that stop at the limits of their type instead of wrapping round to the other end.</summary>
public static class Saturating
{
    public static int Add(int value, long change) => (int)Math.Clamp(value + change, int.MinValue, int.MaxValue);

    public static int Multiply(int value, int times) => (int)Math.Clamp((long)value * times, int.MinValue, int.MaxValue);
}
