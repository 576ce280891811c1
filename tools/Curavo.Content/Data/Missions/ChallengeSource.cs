/*
 * Adds a row for each challenge, with its weekdays joined by commas, and leaves the stages to
 * SeriesEntry.AddTo, which calls back for a new item per stage.
 */
namespace Curavo.Content.Data.Missions;

/// <summary>The challenges of the week.</summary>
public sealed class ChallengeSource : IDataSource
{
    public void AddTo(DataBuilder data)
    {
        var settings = MissionSettings.Read(data);
        foreach (var (id, entry) in data.Read<OrderedDictionary<string, Challenge>>("missions/challenges.yaml"))
        {
            data.Entry(id);
            // Must be added before the stages, since each stage's item stores this row's Id.
            var challenge = data.Add(new ChallengeData { ChallengeId = id, OpenOnDaysString = string.Join(',', entry.Days) });
            entry.AddTo(data, settings, id, MissionType.Challenge, () => new ChallengeDataItem { Challenge_Id = challenge.Id });
        }
    }

    private sealed class Challenge : SeriesEntry
    {
        public List<DayOfWeek> Days { get; init; } = [];
    }
}
