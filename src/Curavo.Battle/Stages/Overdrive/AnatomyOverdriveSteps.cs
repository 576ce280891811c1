namespace Curavo.Battle.Stages.Overdrive;

/// <summary>One row of the overdrive table: from what gap on, and by how much the lagging body speeds up.</summary>
public sealed class AnatomyOverdriveSteps(AnatomyOverdriveTresholdType threshold, float overdriveRatio)
{
    public AnatomyOverdriveTresholdType Threshold { get; set; } = threshold;

    public float OverdriveRatio { get; set; } = overdriveRatio;
}
