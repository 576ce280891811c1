/*
 * Changes the research points of one side, or of both for a steal. The sign of the factor decides
 * who is affected, the source for a positive one and the opponent otherwise, and the effect type
 * decides which figure the factor multiplies. Apply simply adds each signed amount to the squad's
 * total.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Gives the side research points, takes them from the opponent, or steals them.</summary>
public sealed class RealtimeResearchEffect(AbilityActionData row) : StageAbilityAction<RealtimeResearchEffectResult>(row)
{
    /// <summary>
    /// An amount must exceed this to be offered, so 5 fails and 6 passes.
    /// </summary>
    private const int NegligiblePoints = 5;

    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1));

    public ReseachEffectType ReseachEffectType { get; } = row.ReadName<ReseachEffectType>(0);

    public IReadOnlyList<RealtimeResearchEffectResult> AllResearchEffectResults => Results;

    public override void Ability_ActivationCompleted() => OfferResults(result => result.Amount > NegligiblePoints);

    protected override IEnumerable<RealtimeResearchEffectResult> ComputeResults()
    {
        var factor = attributes.EvaluateCondition(this).Amount;
        var affected = factor > 0 ? Source : Source.Opponent;
        // Pool takes a share of the affected side's own points, so -0.25 of an opponent's 200 is
        // -50. Steal measures the other side's points instead.
        var basis = ReseachEffectType switch
        {
            ReseachEffectType.Stat => StageAbility.SquadMember.Stats.Knowledge.Value,
            ReseachEffectType.Pool => affected.Squad.TotalReseachPoints,
            ReseachEffectType.Steal => affected.Opponent.Squad.TotalReseachPoints,
            _ => 0,
        };
        var amount = (int)(basis * factor);
        // A steal yields the loss first and then the matching gain. With a factor of 0.5 and 40
        // points on the opponent, the results are -20 for it and 20 for the source.
        if (ReseachEffectType == ReseachEffectType.Steal)
        {
            yield return new RealtimeResearchEffectResult(affected.Opponent, -amount);
        }

        yield return new RealtimeResearchEffectResult(affected, amount);
    }

    protected override void Apply(RealtimeResearchEffectResult result) =>
        result.PlayerAffected.Squad.TotalReseachPoints += result.Amount;

    private readonly record struct AbilityAttributes(float Amount);
}
