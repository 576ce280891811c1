namespace Curavo.Model.Foundation;

/// <summary>The game's random draws. Each thread has its own source, so seeded battles can run side by side.</summary>
public static class ZKRandom
{
    [ThreadStatic]
    private static Random? randomInstance;

    /// <summary>The calling thread's source.</summary>
    public static Random Source
    {
        get => randomInstance ??= new Random();
        set => randomInstance = value;
    }

    public static void Seed(int seed) => Source = new Random(seed);

    /// <summary>Both ends are included, except that without <paramref name="useStaticInstance"/> the maximum is not.</summary>
    public static int GetRandomNumberByMinMax(int minimum, int maximum, bool useStaticInstance = true)
    {
        if (!useStaticInstance)
        {
            return Random.Shared.Next(minimum, maximum);
        }

        return maximum == int.MaxValue ? (int)Source.NextInt64(minimum, maximum + 1L) : Source.Next(minimum, maximum + 1);
    }

    /// <summary>Null when no entry has any weight.</summary>
    public static RandomItem? GetRandomItemByProbability(IEnumerable<RandomItem> items)
    {
        var ordered = items.OrderBy(item => item.Probability).ToList();
        var draw = GetRandomNumberByMinMax(0, ordered.Sum(item => item.Probability) - 1);
        var start = 0;
        foreach (var item in ordered)
        {
            if (start <= draw && draw < start + item.Probability)
            {
                return item;
            }

            start += item.Probability;
        }

        return null;
    }

    /// <summary>True with the probability <paramref name="odds"/> / <paramref name="baseOdds"/>.</summary>
    public static bool DealRandomBasedOnOdds(int odds, int baseOdds)
    {
        var hit = new RandomItem(1, odds);
        return GetRandomItemByProbability([hit, new RandomItem(0, baseOdds - odds)]) == hit;
    }
}
