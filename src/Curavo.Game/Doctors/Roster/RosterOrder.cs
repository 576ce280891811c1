namespace Curavo.Game.Doctors.Roster;

/// <summary>
/// The roster's order: recruitable and top-star doctors as they stood, then owned doctors by power, then the others by
/// how far their shards have come and their place in the roster. Equal keys keep the order shown before.
/// </summary>
public static class RosterOrder
{
    /// <summary>The figures a card is sorted by.</summary>
    public readonly record struct Entry(bool IsRecruitAvailable, int Level, float Power, float ResourcesPercent, int RosterOrder);

    public static List<T> Sort<T>(IReadOnlyList<T> shown, Func<T, Entry> figures)
    {
        var first = shown.Where(item => figures(item).IsRecruitAvailable);
        var owned = shown.Where(item => figures(item) is { IsRecruitAvailable: false, Level: >= 1 })
            .OrderByDescending(item => figures(item).Power);
        var others = shown.Where(item => figures(item) is { IsRecruitAvailable: false, Level: 0 })
            .OrderByDescending(item => figures(item).ResourcesPercent)
            .ThenBy(item => figures(item).RosterOrder);
        return [.. first, .. owned, .. others];
    }
}
