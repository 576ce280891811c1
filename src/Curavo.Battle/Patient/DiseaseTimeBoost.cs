namespace Curavo.Battle.Patient;

/// <summary>Makes the repeats of an untreated disease hit harder every <paramref name="delay"/> seconds.</summary>
public sealed class DiseaseTimeBoost(float delay, float baseIncrement) : StageTimerObject
{
    public float TotalIncrement { get; set; } = 1;

    public void Start() => Init(Endless, delay);

    protected override void OnUpdate() => TotalIncrement += baseIncrement;
}
