namespace Curavo.Battle.Patient;

/// <summary>Draws among candidates that are all equally likely.</summary>
internal static class RandomPicks
{
    /// <summary>Up to <paramref name="count"/> different entries, in the order drawn.</summary>
    public static List<T> Draw<T>(this IEnumerable<T> candidates, int count)
    {
        List<T> pool = [.. candidates];
        List<T> drawn = [];
        while (drawn.Count < count && pool.Count > 0)
        {
            var index = ZKRandom.GetRandomNumberByMinMax(0, pool.Count - 1, true);
            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return drawn;
    }

    public static List<T> InRandomOrder<T>(this IEnumerable<T> candidates) => candidates.Draw(int.MaxValue);
}
