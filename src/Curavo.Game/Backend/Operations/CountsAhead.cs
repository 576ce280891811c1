/*
 * Measures what an action adds to the daily objectives and missions, and corrects the counts once
 * the server has answered. The constructor runs the action between two snapshots and keeps the
 * differences. Settle is meant to be called once per request, as each call applies the correction
 * again.
 */
namespace Curavo.Game.Backend.Operations;

/// <summary>The daily counts that the client raised ahead of a reply, so that a refusal can take back exactly those.</summary>
internal sealed class CountsAhead
{
    private readonly MetaDataState record;
    private readonly List<ObjectiveStateItem> objectivesOfTheDay;
    private readonly Dictionary<DailyObjectiveType, int> objectives;
    private readonly Dictionary<string, int> missions;

    public CountsAhead(MetaDataState record, Action raise)
    {
        this.record = record;
        // Run before the first snapshot, so that what it creates is not taken for growth.
        record.ObjectiveState.CreateDefaultVariableCostValues(reset: false);
        // The list itself is kept, not a copy: Settle recognizes a daily reset by the record
        // holding a different list.
        objectivesOfTheDay = record.ObjectiveState.AllObjectiveStateItem;

        var objectivesBefore = objectivesOfTheDay.ToDictionary(item => item.Id, item => item.Count);
        // A copy, because the action changes the record's own dictionary.
        var missionsBefore = record.DailyMissionStats.ToDictionary();
        raise();
        objectives = Growth(objectivesBefore, objectivesOfTheDay.ToDictionary(item => item.Id, item => item.Count));
        missions = Growth(missionsBefore, record.DailyMissionStats);
    }

    public CountsAhead(MetaDataState record, DailyObjectiveType objective)
        : this(record, () => record.ObjectiveState.RegisterObjective(objective))
    {
    }

    public void Settle(bool accepted)
    {
        // A daily reset that came first wiped the counts here, and the server books the request on the new day.
        var wasReset = record.ObjectiveState.AllObjectiveStateItem != objectivesOfTheDay;
        foreach (var (type, count) in objectives)
        {
            var item = record.ObjectiveState.GetObjectiveDataItem(type);
            // A tutorial count above zero is treated as having survived the reset, so a refusal
            // still takes it back.
            var outlivedReset = type == DailyObjectiveType.LifeCampaignTutorial && item.Count > 0;
            item.Count += Correction(count, isCounted: !wasReset || outlivedReset);
        }

        foreach (var (missionId, count) in missions)
        {
            record.IncrementMissionStats(missionId, Correction(count, isCounted: !wasReset));
        }

        // For a count of 2: accepted without a reset changes nothing, refused takes 2 away,
        // accepted after a reset adds 2 again, and refused after a reset changes nothing.
        int Correction(int count, bool isCounted) => (accepted ? count : 0) - (isCounted ? count : 0);
    }

    /// <summary>
    /// An entry that is new counts from zero, and unchanged ones are left out.
    /// </summary>
    private static Dictionary<T, int> Growth<T>(Dictionary<T, int> before, Dictionary<T, int> after)
        where T : notnull =>
        after.Select(entry => (entry.Key, Count: entry.Value - before.GetValueOrDefault(entry.Key)))
            .Where(entry => entry.Count != 0)
            .ToDictionary();
}
