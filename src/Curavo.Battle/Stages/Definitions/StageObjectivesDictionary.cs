/*
 * Lists objectives beside the kinds of their first and second argument. The table is static and is
 * read without the instance, which holds no state of its own and is created on first use.
 */
using static Curavo.Battle.Stages.Definitions.StageConfigObjectiveType;

namespace Curavo.Battle.Stages.Definitions;

/// <summary>The objectives that a stage editor offers, with the arguments each takes.</summary>
public sealed class StageObjectivesDictionary
{
    private const StageArgumentType Days = StageArgumentType.Days;
    private const StageArgumentType ItemCount = StageArgumentType.ItemCount;
    private const StageArgumentType None = StageArgumentType.Undefined;

    private static readonly Lazy<StageObjectivesDictionary> Shared = new(() => new StageObjectivesDictionary());

    private StageObjectivesDictionary()
    {
    }

    public static StageObjectivesDictionary Instance => Shared.Value;

    /// <summary>
    /// KillTerminateVictimInLessThan, for example, takes Days first and nothing second. None fills
    /// a slot that the objective leaves unused, and no row here uses the second one.
    /// </summary>
    public static IReadOnlyList<StageObjectiveInfo> Dictionary { get; } =
    [
        new(CureDiagnosisXDiseases, ItemCount, None),
        new(CureReachFullRecovery, None, None),
        new(CureTreatXDiseases, ItemCount, None),
        new(KillRace, None, None),
        new(KillTerminateAllSystems, None, None),
        new(KillTerminateAllSystemsInLessThan, Days, None),
        new(KillTerminateVictim, None, None),
        new(KillTerminateVictimInLessThan, Days, None),
        new(KillUpgradeDiseasesAmmount, ItemCount, None),
    ];
}
