/*
 * Holds the keys under which a CloudScriptMethod carries its arguments in Params. That dictionary
 * compares keys by exact letter case, and the spellings here mix both styles, so "type" and "Type"
 * would be two different entries.
 */
namespace Curavo.Model.Protocol;

/// <summary>The keys of a request's parameters.</summary>
public static class ParamKeys
{
    public const string DisplayName = "DisplayName";
    public const string UniqueId = "UniqueId";
    public const string Bot = "Bot";
    public const string Type = "type";
    public const string Key = "key";
    public const string Value = "value";
    public const string SquadState = "SquadState";
    public const string MessageId = "MessageId";
    public const string AchievementType = "achievementType";
    public const string Tier = "tier";

    public const string DoctorId = "doctorId";
    public const string JumpTo = "jumpTo";
    public const string SlotId = "slotId";
    public const string AbilityId = "abilityId";
    public const string Consumable = "consumable";
    /// <summary>
    /// Numbers travel as text: ToWire turns 5 into "5", and GetNumber gives null for a missing or
    /// unreadable entry, not 0.
    /// </summary>
    public const string Amount = "amount";

    public const string InternalId = "internalId";
    public const string SkuId = "skuId";
    public const string KitId = "kitId";

    public const string MissionId = "missionId";
    public const string Count = "count";
    public const string StageScore = "stageScore";
    public const string AutoWin = "autoWin";
    public const string ObjectiveId = "objectiveId";
    public const string LevelId = "levelId";
    public const string MilestoneId = "milestoneId";

    // A milestone's claim spells the event's key differently from the blitz methods.
    public const string MilestoneEventId = "eventId";
    /// <summary>
    /// Differs from MilestoneEventId only in its first letter, which is enough for a lookup with
    /// the wrong one to find nothing.
    /// </summary>
    public const string EventId = "EventId";
    public const string Opponent = "Opponent";
    public const string Result = "Result";
}
