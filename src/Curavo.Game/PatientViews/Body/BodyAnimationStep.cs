namespace Curavo.Game.PatientViews.Body;

/// <summary>One row of a body's step table: a named animation and everything that plays with it.</summary>
public sealed class BodyAnimationStep
{
    /// <summary>The animator state it cross-fades to; for a system animation also the speed parameter it drives.</summary>
    public string AnimationParameterName { get; set; } = "";

    /// <summary>The upper end of the step's health range.</summary>
    public float StartAtHealth { get; set; } = 100;

    public float EndAtHealth { get; set; }

    /// <summary>A system animation's speed at <see cref="StartAtHealth"/>.</summary>
    public float MinSpeed { get; set; } = 1;

    /// <summary>A system animation's speed at <see cref="EndAtHealth"/>.</summary>
    public float MaxSpeed { get; set; } = 1;

    public List<ZKSoundInfo> PainSounds { get; set; } = [];

    /// <summary>The sounds played for the step while it runs; null once it has ended, so that late ones stay silent.</summary>
    public List<ZKSoundClip>? UsedPainSounds { get; set; } = [];

    public List<BodyAnimationStepParticles> Particles { get; set; } = [];

    public List<BodyAnimationType> BodyAnimationType { get; set; } = [];

    public List<SystemName> AffiliatedSystems { get; set; } = [];

    /// <summary>The system whose health drives a system animation.</summary>
    public SystemName BodySystemHealthToCheck { get; set; }

    /// <summary>Takes the step's name; the first one of the body is given on the first play when none is set.</summary>
    public CustomBodyAnimationBase? CustomAnimation { get; set; }

    public List<BodyAnimationShoulderFixStep> ShouldersFix { get; set; } = [];

    /// <summary>Props for the custom animation.</summary>
    public List<AnimationElement> AnimationElements { get; set; } = [];

    /// <summary>Where on the body the step may show blood.</summary>
    public List<SystemBloodPosition> BloodPosition { get; set; } = [];

    /// <summary>Seconds of real time from the start of the step to the blood.</summary>
    public float BloodDelay { get; set; } = 0.5f;

    public bool Is(BodyAnimationType type) => BodyAnimationType.Contains(type);
}
