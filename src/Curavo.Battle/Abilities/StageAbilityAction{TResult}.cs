namespace Curavo.Battle.Abilities;

/// <summary>A script that computes all its results first and then applies them one at a time.</summary>
public abstract class StageAbilityAction<TResult>(AbilityActionData abilityActionData) : StageAbilityAction(abilityActionData)
    where TResult : ResultBase
{
    /// <summary>What the action is about to do, or has done.</summary>
    public IReadOnlyList<TResult> Results { get; private set; } = [];

    public override bool ProducedResult => Executed && Results.Count > 0;

    public sealed override void Ability_PreExecute() => Results = [.. ComputeResults()];

    public override void Ability_Execute(ResultBase? result)
    {
        foreach (var one in result is null ? Results : [(TResult)result])
        {
            Apply(one);
        }
    }

    protected abstract IEnumerable<TResult> ComputeResults();

    protected abstract void Apply(TResult result);

    /// <summary>
    /// Makes a trial run, whose worthwhile results become the potential choices. They stay out of <see cref="Results"/>,
    /// or an action skipped by its run-time drop would seem to have produced them.
    /// </summary>
    protected void OfferResults(Func<TResult, bool> isWorthwhile) =>
        AllPotentialChoices = [.. ComputeResults().Where(isWorthwhile)];
}
