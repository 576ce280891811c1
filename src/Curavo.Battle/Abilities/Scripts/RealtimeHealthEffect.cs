/*
 * Changes health by a share of a body's total, either on single systems or on the body as a whole.
 * The sign of the share picks the body: negative goes to the source's own, positive to the
 * opponent's. Amount has the opposite sign, so a positive Amount heals. Apply sends an undefined
 * system to the body's health modifier and a named system to its anatomy points.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Damages the opponent's systems by a share of its health pool; a negative share heals the side's own.</summary>
public sealed class RealtimeHealthEffect(AbilityActionData row)
    : StageAbilitySystemAction<RealtimeHealthEffectResult>(row, parameterIndex: 0, readsSystems: true)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1, values.Val2));

    public IReadOnlyList<RealtimeHealthEffectResult> AllRealtimeHealthEffectResults => Results;

    /// <summary>A heal of one system is worth playing only if none of it would be wasted.</summary>
    public override void Ability_ActivationCompleted() =>
        OfferResults(result =>
            result.Amount < 1 || result.SystemName == SystemName.Undefined || GetDamage(result) > result.Amount);

    protected override IEnumerable<RealtimeHealthEffectResult> ComputeResults()
    {
        var systems = GetSystemsSelection((int)attributes.ForSelectedSystem(this).Count);
        // Systems must be open to be affected, except with Patient, whose selection is used
        // unfiltered.
        foreach (var system in Parameter == SystemEffectParam.Patient ? systems : systems.FindAll(Stage.IsOpen))
        {
            var share = attributes.ForSystem(this, system).Amount;
            if (share != 0)
            {
                // With a total of 1000, a share of -0.25 heals the own body by 250, while 0.25
                // gives the opponent an Amount of -250.
                var body = (share < 0 ? Source : Source.Opponent).GetAnatomyManager();
                yield return new RealtimeHealthEffectResult(
                    system, body, -(int)(body.TotalHealth * share), BattleMath.Round(share * 100));
            }
        }
    }

    protected override void Apply(RealtimeHealthEffectResult result)
    {
        if (result.SystemName == SystemName.Undefined)
        {
            // An undefined system means the body as a whole. Healing by 250 lowers the modifier by
            // 250, and damage raises it.
            result.AnatomyManager.HealthModifier -= result.Amount;
            return;
        }

        var points = new AnatomyPoints();
        // Healing is capped at the damage present, so 250 against 100 heals 100. Damage is
        // negative and always below the cap, so it passes unchanged.
        points.UpdateValueBySystem(result.SystemName, Math.Min(result.Amount, (int)GetDamage(result)));
        result.AnatomyManager.HitAnatomy(points, forceUpdate: false);
    }

    /// <summary>
    /// The magnitude is returned whatever the sign, and a system that is not found counts as
    /// undamaged, which reduces a heal to 0.
    /// </summary>
    private static float GetDamage(RealtimeHealthEffectResult result) =>
        Math.Abs(result.AnatomyManager.GetSystemInfoByName(result.SystemName)?.TotalDamage ?? 0);

    private readonly record struct AbilityAttributes(float Amount, float Count);
}
