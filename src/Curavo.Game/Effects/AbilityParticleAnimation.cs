using Curavo.Engine.Particles;

namespace Curavo.Game.Effects;

/// <summary>An animation made of a particle system, scaled and sped up by the template's factors.</summary>
public sealed class AbilityParticleAnimation : AbilityAnimationBase
{
    /// <summary>The particle system, with its child systems.</summary>
    public required ParticleEmitter Particle { get; init; }

    public override void StartAnimation(float scaleFactor)
    {
        base.StartAnimation(scaleFactor);
        Particle.Node.Active = true;

        // Sized in the world, whatever the scale of the container it is shown in.
        Node.LocalScale = startScale * ScaleFactor / (Node.Parent?.WorldScale ?? Vector3.One);
        Particle.SetSpeed(SpeedFactor);
        Particle.Restart();
    }

    public override void StartAnimationReverse(float scaleFactor)
    {
        Particle.Node.Active = true;
        Particle.Restart();
    }

    public override void StopAnimation()
    {
        base.StopAnimation();
        Particle.Stop();
    }
}
