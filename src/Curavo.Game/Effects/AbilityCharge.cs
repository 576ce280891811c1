using Curavo.Engine.Particles;

namespace Curavo.Game.Effects;

/// <summary>One charge-up of a category template: the glow gathering at the caster's card.</summary>
public sealed class AbilityCharge : Component
{
    public List<ParticleEmitter> MainParticle { get; init; } = [];

    /// <summary>How long it gathers; it is gone twice as long after it starts.</summary>
    public float Time { get; init; } = 0.5f;
}
