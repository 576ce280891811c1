namespace Curavo.Battle.Stages.Overdrive;

/// <summary>A step of the overdrive table; each value is the health gap, in points, at which the step begins.</summary>
public enum AnatomyOverdriveTresholdType
{
    None = 0,
    Overdrive1 = 15,
    Overdrive2 = 30,
    Overdrive3 = 50,
}
