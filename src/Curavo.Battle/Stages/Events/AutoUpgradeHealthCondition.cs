/*
 * Picks from the conditions of one type that are currently available, then adds and commits the
 * pick. Qualifying checks only that something is available, while execution also applies the
 * script, stage lock and patient filters. An event that qualified can therefore still end without
 * adding anything.
 */
namespace Curavo.Battle.Stages.Events;

/// <summary>Adds a random available condition of one type, the cheaper the likelier.</summary>
public sealed class AutoUpgradeHealthCondition : GameEvent
{
    private const int WeightAtCostOne = 100;

    private readonly HealthConditionType healthConditionType;

    public AutoUpgradeHealthCondition(string id, Stage stage, HealthConditionType healthConditionType, int odds)
        : base(id, stage)
    {
        this.healthConditionType = healthConditionType;
        RandomEvent = true;
        Odds = odds;
        MaxRandomOccurrences = Unlimited;
        ExecuteOnLoad = false;
    }

    /// <summary>The condition that was last added.</summary>
    public HealthConditionBase? SelectedCondition { get; private set; }

    /// <summary>
    /// Recovery conditions have to wait until the stage has a recovery progress; other types need
    /// only one available condition.
    /// </summary>
    public override bool OnQualifyForRandomizerRequest() =>
        (healthConditionType != HealthConditionType.Recovery || Stage.CurrentRecoveryProgress != Stage.NoValue)
        && GetAvailable().Any();

    public override void OnExecute()
    {
        // Integer division sets the weight: cost 1 gives 100, cost 3 gives 33, and a cost above
        // 100 gives 0. Math.Max keeps a cost of 0 from dividing by zero.
        var candidates = GetAvailable()
            .Where(condition => IsAllowedByScript(condition) && !condition.StageLocked && FitsPatient(condition))
            .Select(condition => new RandomItem(condition, WeightAtCostOne / Math.Max(1, condition.Cost)));
        // No pick leaves SelectedCondition at the previous one.
        if (ZKRandom.GetRandomItemByProbability(candidates)?.Object is not HealthConditionBase picked)
        {
            return;
        }

        SelectedCondition = picked;
        // The message is shown only when the condition's script carries an argument.
        Stage.ConditionManager.AddCondition(picked, showMessage: FindScript(picked)?.Argument is not null, initCondition: true);
        Stage.ConditionManager.CommitConditions();
    }

    private IEnumerable<HealthConditionBase> GetAvailable() =>
        Stage.HealthConditionDictionary.Conditions.Where(condition => condition.Type == healthConditionType
            && condition.GetAvailabilityState(Stage.ConditionManager) == AvailabilityState.Available);

    /// <summary>
    /// Arm order matters: intensive care with anatomy points is refused before its script is
    /// consulted. Otherwise a missing script allows the condition, and only one that is not
    /// qualified blocks it.
    /// </summary>
    private bool IsAllowedByScript(HealthConditionBase condition) => condition.Type switch
    {
        HealthConditionType.IntensiveCare when HasAnatomyPoints(condition) => false,
        HealthConditionType.IntensiveCare or HealthConditionType.Recovery => FindScript(condition) is not { Qualified: false },
        _ => true,
    };

    private bool HasAnatomyPoints(HealthConditionBase condition) => Stage.DataLayer.GetAnatomyPoints(condition.Data) is not null;

    /// <summary>
    /// Refuses conditions aimed at the other sex's system; those for any other system pass.
    /// </summary>
    private bool FitsPatient(HealthConditionBase condition) =>
        condition.TargetSystem != (Stage.Gender == GenderType.Male ? SystemName.Female : SystemName.Male);

    private GameEventScript? FindScript(HealthConditionBase condition) =>
        Stage.GameEventsManager.FindScriptById(condition.Name) as GameEventScript;
}
