/*
 * Takes randomly drawn buffs of the other side off systems. GetCandidates finds the turns that
 * carry such buffs, both for the choices offered and, afresh, for the results; ComputeResults
 * draws buffs from the chosen turns, and Apply removes them one at a time.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Strips random buffs of the other side from systems, collapsed or not.</summary>
public sealed class RemoveSystemEffect(AbilityActionData row)
    : StageAbilitySystemAction<RemoveSystemEffectResult>(row, parameterIndex: 0)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1, values.Val2));

    public IReadOnlyList<RemoveSystemEffectResult> AllRemoveSystemEffectResult => Results;

    public override void Ability_ActivationCompleted() => AllPotentialChoices = GetCandidates();

    /// <summary>
    /// The selected system's values decide how many turns are taken. Each drawn buff becomes its
    /// own result, so one system can appear several times.
    /// </summary>
    protected override IEnumerable<RemoveSystemEffectResult> ComputeResults() =>
        from turn in SelectTurns((int)attributes.ForSelectedSystem(this).Count, GetCandidates())
        where attributes.ForSystem(this, turn.System).BuffCount > 0
        let values = attributes.EvaluateCondition(this, SelectedSquadMember, turn.System)
        from buff in GetForeignBuffs(turn).Draw((int)values.BuffCount)
        select new RemoveSystemEffectResult(turn.System, buff);

    protected override void Apply(RemoveSystemEffectResult result)
    {
        // An unsuccessful result removes nothing and leaves its system out of AffectedSystems,
        // where later conditions look.
        if (result.Success)
        {
            Stage.GetRequiredSystemTurn(result.SystemName).RemoveBuff(result.ActiveBuffInfo);
            AffectedSystems.Add(result.SystemName);
        }
    }

    private List<SystemTurn> GetCandidates() =>
        [.. Stage.StageTurnManager.AllSystemTurns.Where(turn => GetForeignBuffs(turn).Any())];

    private readonly record struct AbilityAttributes(float BuffCount, float Count);
}
