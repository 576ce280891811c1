/*
 * Lists the scripts that an ability's action may name, and the names under which its numbers are
 * written. AbilityMaker adds a row for each key and rejects actions whose script is missing here.
 */
namespace Curavo.Content.Data.Doctors;

/// <summary>The action scripts that can change a battle's outcome, and what their Val1, Val2... mean.</summary>
public static class ScriptValues
{
    /// <summary>
    /// Order matters: the first name fills Val1, the second Val2, so for HitDisease damage is Val1
    /// and overflow Val3. Reordering names moves the numbers to other columns. AbilityMaker writes
    /// four values, so a list can hold four names at most.
    /// </summary>
    public static IReadOnlyDictionary<string, string[]> Names { get; } = new Dictionary<string, string[]>
    {
        ["HitDisease"] = ["damage", "count", "overflow"],
        ["ChainDisease"] = ["count", "damage"],
        ["Assist"] = ["damage", "doctors", "count", "odds"],
        ["HealDisease"] = ["amount", "count"],
        ["LockDisease"] = ["days", "count"],
        ["ClearLockDisease"] = ["count"],
        ["Uncapture"] = ["share", "count"],
        ["RealtimeUncapture"] = ["share", "count"],
        ["RealtimeDiseaseEffect"] = ["days", "amount", "count"],
        ["RealtimeSystemEffect"] = ["days", "amount", "count"],
        ["RealtimeCleanSystem"] = ["effects", "count"],
        ["RemoveSystemEffect"] = ["effects", "count"],
        ["RealtimeHealthEffect"] = ["share", "count"],
        ["RealtimeReviveSystem"] = ["share", "count"],
        ["RealtimeEnergyEffect"] = ["amount"],
        ["RealtimeMute"] = ["days"],
        ["RealtimeResearchEffect"] = ["amount"],
        ["RealtimeResearchProgress"] = ["amount", "days"],
    };
}
