/*
 * Removes buffs of the other side from systems that have not collapsed. GetCandidates supplies
 * both the choices offered on activation and the pool for ComputeResults, so the two follow the
 * same rule. Each result names one system and one drawn buff, and Apply removes just that buff.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Strips random buffs of the other side from open systems.</summary>
public sealed class RealtimeCleanSystem(AbilityActionData row)
    : StageAbilitySystemAction<RealtimeCleanSystemResult>(row, parameterIndex: 0)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1, values.Val2));

    public IReadOnlyList<RealtimeCleanSystemResult> AllRealtimeCleanSystemResult => Results;

    public override void Ability_ActivationCompleted() => AllPotentialChoices = GetCandidates();

    /// <summary>
    /// The count of systems is evaluated once, but BuffCount is evaluated again for each system.
    /// With BuffCount 2, two systems holding three such buffs each give four results.
    /// </summary>
    protected override IEnumerable<RealtimeCleanSystemResult> ComputeResults() =>
        from turn in SelectTurns((int)attributes.ForSelectedSystem(this).Count, GetCandidates())
        where !turn.IsCollapsed
        let values = attributes.EvaluateCondition(this, StageAbility.SquadMember, turn.System)
        from buff in GetForeignBuffs(turn).Draw((int)values.BuffCount)
        select new RealtimeCleanSystemResult(turn.System, buff);

    protected override void Apply(RealtimeCleanSystemResult result)
    {
        Stage.GetRequiredSystemTurn(result.SystemName).RemoveBuff(result.ActiveBuffInfo);
        AffectedSystems.Add(result.SystemName);
    }

    /// <summary>
    /// A system without foreign buffs is not a candidate, so it does not use up a pick.
    /// </summary>
    private List<SystemTurn> GetCandidates() =>
        [.. Stage.StageTurnManager.AllSystemTurns.Where(turn => !turn.IsCollapsed && GetForeignBuffs(turn).Any())];

    private readonly record struct AbilityAttributes(float BuffCount, float Count);
}
