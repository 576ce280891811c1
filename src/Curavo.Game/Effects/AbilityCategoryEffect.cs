namespace Curavo.Game.Effects;

/// <summary>The trails and charge-ups of one visual family, on the root of its pooled template.</summary>
public sealed class AbilityCategoryEffect : Component
{
    public AbilityCategoryEffectType CategoryEffect { get; init; }

    public required AbilityTrail SystemTrailCure { get; init; }

    public required AbilityTrail SystemTrailKill { get; init; }

    public required AbilityTrail AbilityTrail1 { get; init; }

    public AbilityTrail? AbilityTrail2 { get; init; }

    public AbilityTrail? AbilityTrail3 { get; init; }

    public required AbilityTrail AbilityTrailKill1 { get; init; }

    public AbilityTrail? AbilityTrailKill2 { get; init; }

    public AbilityTrail? AbilityTrailKill3 { get; init; }

    public required AbilityCharge AbilityCharge1 { get; init; }

    public required AbilityCharge AbilityCharge2 { get; init; }

    public required AbilityCharge AbilityCharge3 { get; init; }

    public required AbilityCharge AbilityChargeKill1 { get; init; }

    public required AbilityCharge AbilityChargeKill2 { get; init; }

    public required AbilityCharge AbilityChargeKill3 { get; init; }

    /// <summary>The trail that is played to a target of this zone, in one look.</summary>
    public AbilityTrail TrailTo(AbilityZone endZone, bool isCure) => endZone == AbilityZone.SystemDamage
        ? isCure ? SystemTrailCure : SystemTrailKill
        : isCure ? AbilityTrail1 : AbilityTrailKill1;

    /// <summary>The charge of a tier in one look; any tier below Super plays the first.</summary>
    public AbilityCharge ChargeFor(AbilityTrailType type, bool isCure) => (type, isCure) switch
    {
        (AbilityTrailType.Ultimate, true) => AbilityCharge3,
        (AbilityTrailType.Super, true) => AbilityCharge2,
        (_, true) => AbilityCharge1,
        (AbilityTrailType.Ultimate, false) => AbilityChargeKill3,
        (AbilityTrailType.Super, false) => AbilityChargeKill2,
        _ => AbilityChargeKill1,
    };
}
