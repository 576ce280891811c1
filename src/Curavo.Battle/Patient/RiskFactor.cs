namespace Curavo.Battle.Patient;

/// <summary>A condition that collects a share of every disease's repeats and delivers it in one hit.</summary>
public sealed class RiskFactor(HealthConditionData data) : HealthConditionBase(data)
{
    /// <summary>The number of its own repeats after which the pool hits the body.</summary>
    public const int HitDelay = 14;

    public int CurrentRepeatCount { get; set; }

    public AnatomyPoints Pool { get; private set; } = new();

    public void ResetPool()
    {
        Pool = new AnatomyPoints();
        CurrentRepeatCount = 0;
    }
}
