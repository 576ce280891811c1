/*
 * Places a timed mute on the opponent's squad. There is nothing to select: ComputeResults builds
 * exactly one result from the evaluated day count, and Apply adds the effect with the source as
 * its giver.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Stops the opponent's energy from filling, and its computer player from starting abilities, for some days.</summary>
public sealed class RealtimeMute(AbilityActionData row) : StageAbilityAction<RealtimeMuteResult>(row)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1));

    public IReadOnlyList<RealtimeMuteResult> AllMuteResults => Results;

    /// <summary>
    /// The predicate accepts any result, so usefulness is not weighed here.
    /// </summary>
    public override void Ability_ActivationCompleted() => OfferResults(_ => true);

    protected override IEnumerable<RealtimeMuteResult> ComputeResults() =>
        [new(Source.Opponent, (int)attributes.EvaluateCondition(this).DaysCount)];

    /// <summary>
    /// The expiry day is set at landing, and the 0 fills the effect's value.
    /// </summary>
    protected override void Apply(RealtimeMuteResult result) =>
        result.PlayerAffected.Squad.AddEffect(Source, GetExpiryDay(result.DaysCount), RealtimeSquadEffectType.Mute, 0);

    private readonly record struct AbilityAttributes(float DaysCount);
}
