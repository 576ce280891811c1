namespace Curavo.Battle.Patient;

/// <summary>The arithmetic that the game's balance rests on.</summary>
internal static class BattleMath
{
    /// <summary>The nearest whole number, halves going to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>Adds left to right in single precision, where <c>Enumerable.Sum</c> would work in double.</summary>
    public static float SumInOrder<T>(this IEnumerable<T> items, Func<T, float> value)
    {
        var sum = 0f;
        foreach (var item in items)
        {
            sum += value(item);
        }

        return sum;
    }
}
