namespace Curavo.Model.Tables.Contests;

/// <summary>A mission of an offline event. A win costs one of the event's attempts.</summary>
public sealed class OfflineEventDataItem : ExternalMissionBase
{
    /// <summary>The event's <see cref="EventData.EventName"/>, so the mission returns with every occurrence.</summary>
    public string EventId { get; set; } = "";

    public int MissionCostConsumable_Id { get; set; }

    public int MissionCostAmount { get; set; }

    public override RewardObjectType RewardObjectType => RewardObjectType.Event;

    public Consumable? AttemptConsumable =>
        Consumable.GetByName(EventId + MetaStateSettings.ChallengeAttemptConsumableSuffix, Tables);

    public override ConsumableCost? MissionCost =>
        field ??= AttemptConsumable is { } attempt ? ConsumableCost.Of(attempt, 1) : null;

    public override ExternalMissionBase? Prerequesiste => MissionNumberRequirement < 1
        ? null
        : Tables.GetTable<OfflineEventDataItem>()
            .SingleOrDefault(mission => mission.EventId == EventId && mission.MissionNumber == MissionNumberRequirement);

    public bool IsLiveIn(EventManagerState flags) =>
        Tables.GetTable<EventData>().Any(row => row.EventName == EventId && row.IsLiveIn(flags));
}
