namespace Curavo.Model.PlayerState;

/// <summary>Upkeep of the lists that hold one entry for each key.</summary>
internal static class RecordLists
{
    public static T FindOrAdd<T>(this List<T> entries, Predicate<T> match, Func<T> create)
        where T : class
    {
        var entry = entries.Find(match);
        if (entry is null)
        {
            entry = create();
            entries.Add(entry);
        }

        return entry;
    }
}
