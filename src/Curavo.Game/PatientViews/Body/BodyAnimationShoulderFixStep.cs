namespace Curavo.Game.PatientViews.Body;

/// <summary>A timed correction of shoulder morphs during a step, so that raised arms do not tear the skin.</summary>
public sealed class BodyAnimationShoulderFixStep
{
    public List<MorphFix> AffectedShoulders { get; set; } = [];

    /// <summary>Seconds of game time from the start of the step.</summary>
    public float StartAt { get; set; }

    /// <summary>Seconds the correction takes.</summary>
    public float Speed { get; set; }

    /// <summary>The channels' percentage at the end.</summary>
    public float Percent { get; set; }

    public float StartPercent { get; set; }

    /// <summary>The running value, copied into every channel of the entry.</summary>
    public float CurrentPercent { get; set; }
}
