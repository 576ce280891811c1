namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Gives the side energy, or for a negative amount takes it from the opponent. Neither has a bound.</summary>
public sealed class RealtimeEnergyEffect(AbilityActionData row) : StageAbilityAction<RealtimeEnergyEffectResult>(row)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1));

    public IReadOnlyList<RealtimeEnergyEffectResult> AllEnergyEffectResults => Results;

    /// <summary>A gain is worth playing only if it more than pays for the ability.</summary>
    public override void Ability_ActivationCompleted() =>
        OfferResults(result => result.PlayerAffected != Source || result.Amount > StageAbility.EnergyCost);

    protected override IEnumerable<RealtimeEnergyEffectResult> ComputeResults()
    {
        var amount = attributes.EvaluateCondition(this).Amount;
        return [new(amount > 0 ? Source : Source.Opponent, (int)amount)];
    }

    protected override void Apply(RealtimeEnergyEffectResult result) =>
        result.PlayerAffected.EnergyManager.Energy += result.Amount;

    private readonly record struct AbilityAttributes(float Amount);
}
