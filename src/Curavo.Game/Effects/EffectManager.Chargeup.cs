namespace Curavo.Game.Effects;

// The glow that gathers at a doctor's card as its ability starts.
public sealed partial class EffectManager
{
    /// <summary>
    /// Plays a charge-up of the family and tier at the caster's card. Its own time paces it, whatever duration is asked
    /// for; the icon does not change it either.
    /// </summary>
    public AbilityCharge ShowChargeup(
        AbilityCategoryEffectType categoryEffectType, AbilityTrailType type, bool isCure, Vector3 startPosition,
        float duration, Sprite? abilityIcon)
    {
        var instance = CategoryTemplates.Take(categoryEffectType, TrailEffectManager?.Container ?? Node);
        var charge = instance.Require<AbilityCategoryEffect>().ChargeFor(type, isCure);
        var node = charge.Node;
        node.KillTweens();
        node.Active = true;
        node.Position = startPosition;
        charge.MainParticle.ForEach(particle => particle.Restart());
        Tweens.To(() => node.Position, place => node.Position = place, startPosition, charge.Time)
            .Eased(Ease.InOutQuad).Unscaled(false).For(node)
            .OnComplete(() => charge.MainParticle.ForEach(particle => particle.Stop()));
        EffectClock.After(2 * charge.Time, () =>
        {
            node.Active = false;
            ZKPoolingSystem.DestroyAPS(instance);
        }, this);
        return charge;
    }
}
