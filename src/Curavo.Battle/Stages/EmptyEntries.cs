namespace Curavo.Battle.Stages;

/// <summary>Looks for nulls among the items of lists read from a file, which the readers let through.</summary>
internal static class EmptyEntries
{
    /// <summary>The name of the first list that holds a null, or null when none does. A missing list holds nothing.</summary>
    public static string? FirstListWithOne(params ReadOnlySpan<(string Name, IEnumerable<object?>? Items)> lists)
    {
        foreach (var (name, items) in lists)
        {
            if (items?.Contains(null) == true)
            {
                return name;
            }
        }

        return null;
    }
}
