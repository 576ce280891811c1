/*
 * Pairs action scripts, named by class, with factories for the effects that show them;
 * EffectManager copies the table into its AllAbilities list and searches that for each action.
 */
namespace Curavo.Game.Effects;

/// <summary>Which effect class shows which action script. Every script not listed here is applied without a visual.</summary>
public static class EffectMap
{
    /// <summary>
    /// The names are plain strings matched exactly, case included, after the manager strips
    /// ABILITY_CLASSPATH from the full class name, so renaming a script without its entry here
    /// silently loses its visual. The search takes the first entry that holds the name: "CopyBuff"
    /// reaches the seventh, whose lambda then builds a new AllVazavuvBuffEffect on each call.
    /// </summary>
    public static IReadOnlyList<EffectPrototype> All { get; } =
    [
        new(() => new HitDiseaseEffect(), "HitDisease"),
        new(() => new ChainDiseaseEffect(), "ChainDisease"),
        new(() => new HealDiseaseEffect(), "HealDisease"),
        new(() => new LockDiseaseEffect(), "LockDisease"),
        new(() => new UncaptureEffect(), "Uncapture"),
        new(() => new AssistEffect(), "Assist"),
        new(() => new AllVazavuvBuffEffect(), "DoctorBuff", "CopyBuff"),
        new(() => new AllSystemsBuffEffect(), "SystemEffect"),
        new(() => new DoctorRemoveBuffEffect(), "DoctorRemoveBuff", "RemoveSystemEffect"),
        new(() => new TurnMeterEffect(), "SystemTurnMeter", "DoctorTurnMeter", "DoctorTurnMeterPerCapture"),
        new(() => new RealtimeSystemEffectUI(), "RealtimeSystemEffect", "RealtimeCleanSystem", "RealtimeReviveSystem"),
        new(() => new RealtimeDiseaseEffectUI(), "RealtimeDiseaseEffect"),
        new(() => new RealtimeHealthEffectUI(), "RealtimeHealthEffect"),
        new(() => new RealtimeUncaptureEffectUI(), "RealtimeUncapture"),
        new(() => new RealtimeSquadEffectUI(), "RealtimeMute"),
        new(() => new RealtimeResearchEffectUI(), "RealtimeResearchEffect", "RealtimeResearchProgress"),
    ];
}
