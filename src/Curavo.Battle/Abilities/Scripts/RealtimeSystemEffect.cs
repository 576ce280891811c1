/*
 * Puts a buff of one type on chosen systems for a number of days. Activation offers only systems
 * where the buff can act, ComputeResults makes one result for each system whose values qualify,
 * and Apply lays the buff on the system's turn and records the system as affected. Taunt, Stealth
 * and Freeze follow rules of their own along the way.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Lays a timed buff on systems.</summary>
public sealed class RealtimeSystemEffect(AbilityActionData row)
    : StageAbilitySystemAction<RealtimeSystemEffectResult>(row, parameterIndex: 1, readsSystems: true)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1, values.Val2, values.Val3));

    public RealTimeSystemEffectType BuffType { get; } = row.ReadName<RealTimeSystemEffectType>(0);

    public IReadOnlyList<RealtimeSystemEffectResult> AllSystemEffectResult => Results;

    private bool IsTauntOrStealth => BuffType is RealTimeSystemEffectType.Taunt or RealTimeSystemEffectType.Stealth;

    private bool IsFreeze => BuffType == RealTimeSystemEffectType.Freeze;

    /// <summary>
    /// A freeze needs a disease held by the opponent in the open system; other types need only the
    /// open system.
    /// </summary>
    public override void Ability_ActivationCompleted() =>
        OfferResults(result => Stage.IsOpen(result.SystemName) && (!IsFreeze || HasSomethingToFreeze(result.SystemName)));

    protected override IEnumerable<RealtimeSystemEffectResult> ComputeResults()
    {
        foreach (var turn in SelectTurns((int)attributes.ForSelectedSystem(this).Count))
        {
            var values = attributes.ForSystem(this, turn.System);
            // Taunt, Stealth and Freeze work by being present, so they pass with a value of 0;
            // other types need a value above 0.
            if (values.Value > 0 || IsTauntOrStealth || IsFreeze)
            {
                yield return new RealtimeSystemEffectResult(turn.System, BuffType, values.Value, (int)values.DaysCount);
            }
        }
    }

    protected override void Apply(RealtimeSystemEffectResult result)
    {
        var turn = Stage.GetRequiredSystemTurn(result.SystemName);
        // Taunt and Stealth replace each other and themselves. The removal must come before the
        // add, or it would take away the buff just laid.
        if (IsTauntOrStealth)
        {
            turn.RemoveBuff(Source, RealTimeSystemEffectType.Stealth);
            turn.RemoveBuff(Source, RealTimeSystemEffectType.Taunt);
        }

        turn.AddBuffForDays(Source, result.BuffType, result.DaysCount, result.Value);
        AffectedSystems.Add(result.SystemName);
        // Presenter is null in a battle without a screen, and then there is nothing to refresh.
        Stage.Presenter?.RefreshConditions();
    }

    private bool HasSomethingToFreeze(SystemName system) =>
        Conditions.GetDiseasesHeldBy(Source.Opponent).Any(disease => disease.TargetSystem == system);

    private readonly record struct AbilityAttributes(float DaysCount, float Value, float Count);
}
