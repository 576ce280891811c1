using Curavo.Engine.Particles;

namespace Curavo.Game.PatientViews.Body;

/// <summary>One particle effect of a body animation step, and when it plays.</summary>
public sealed class BodyAnimationStepParticles
{
    /// <summary>Its node stays inactive while it is not shown.</summary>
    public ParticleEmitter? Particles { get; set; }

    /// <summary>Seconds of game time from the start of the step.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds it plays before it is stopped.</summary>
    public float AnimationTime { get; set; } = 2;

    /// <summary>Its time as a pause found it.</summary>
    public float CurrentTime { get; set; }

    public bool IsPlaying { get; set; }
}
