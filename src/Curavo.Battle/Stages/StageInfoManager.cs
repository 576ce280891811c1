/*
 * Holds a fixed list of stage kinds behind one shared instance and answers queries by mode or id.
 * The list is built on first use of Instance, which is also when each entry loads its texts.
 */
namespace Curavo.Battle.Stages;

/// <summary>The catalogue of the special kinds of stage. All are hidden, since players reach battles through missions.</summary>
public sealed class StageInfoManager
{
    private static readonly Lazy<StageInfoManager> Shared = new(() => new StageInfoManager());

    private StageInfoManager()
    {
    }

    public static StageInfoManager Instance => Shared.Value;

    public IReadOnlyList<StageInfo> AllStages { get; } =
    [
        Hidden(StageId.MultiplayerArena, StageMode.Undefined),
        Hidden(StageId.KillStageTest, StageMode.Kill),
        Hidden(StageId.CureStageTest, StageMode.Cure),
        Hidden(StageId.CureStageTutorial, StageMode.Cure),
        Hidden(StageId.KillStageTutorial, StageMode.Kill),
        Hidden(StageId.SandboxStage, StageMode.Undefined),
    ];

    /// <summary>
    /// Builds a new list on each call and leaves out hidden entries, so StageInfo.StageNumber is 0
    /// for them.
    /// </summary>
    public List<StageInfo> GetStages(StageMode mode) => [.. AllStages.Where(stage => stage.StageMode == mode && !stage.Hidden)];

    /// <summary>
    /// Null for an id not listed; two entries with the same id would make this throw.
    /// </summary>
    public StageInfo? GetStageInfo(StageId stageId) => AllStages.SingleOrDefault(stage => stage.StageId == stageId);

    public int GetStarsAcquiredByStageMode(StageMode mode) => GetStages(mode).Sum(stage => stage.StarsAcquired);

    private static StageInfo Hidden(StageId stageId, StageMode mode) => new(stageId, starsRequired: 0, mode, hidden: true);
}
