namespace Curavo.Model.Economy;

/// <summary>The order in which the offline events and the challenges are offered.</summary>
public static class ExtrasListing
{
    /// <summary>An event whose id carries this is listed whatever its dates, for trying content out.</summary>
    public const string DevTestMark = "DevTest!STOP";

    /// <summary>How long a finished event stays listed.</summary>
    public const int FinishedShownHours = 72;

    /// <summary>Up to this commander level the live tagged events are kept back.</summary>
    public const int TaggedHiddenUpToLevel = 6;

    /// <summary>
    /// Live events, soonest to end first; then those to come, soonest to start; then the finished ones, soonest ended
    /// first. Equal keys keep the rows' order. An event completed without having started is listed twice, once to come
    /// and once finished.
    /// </summary>
    public static List<EventData> Events(IEnumerable<EventData> rows, int playerLevel)
    {
        var candidates = rows
            .Where(row => row.EventType == EventType.OfflineEvent && row.State is not null)
            .Where(row => row.State!.IsLive || row.IsLiveOrSoonToBe() || row.ShowAsReference(FinishedShownHours) || row.EventId.Contains(DevTestMark))
            .OrderBy(row => row.Id)
            .ToList();
        var live = candidates.Where(row => row.State!.IsLive)
            .OrderBy(row => row.EndTime)
            .Where(row => playerLevel > TaggedHiddenUpToLevel || row.EventTagType == EventTagType.Undefined);
        var coming = candidates.Where(row => !row.State!.Started).OrderBy(row => row.StartTime);
        var finished = candidates.Where(row => row.State!.Completed).OrderBy(row => row.EndTime);
        return [.. live, .. coming, .. finished];
    }

    /// <summary>The challenges open today first, the others after; equal keys in the rows' order.</summary>
    public static List<ChallengeData> Challenges(IEnumerable<ChallengeData> rows, DateTime serverUtcNow) =>
        [.. rows.OrderByDescending(row => row.GetTimeLeft(serverUtcNow) ?? TimeSpan.MinValue).ThenBy(row => row.Id)];
}
