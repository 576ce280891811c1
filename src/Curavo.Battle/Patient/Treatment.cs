namespace Curavo.Battle.Patient;

/// <summary>A treatment condition applied to one disease, with its own efficiency, duration and price.</summary>
public sealed class Treatment(Disease disease, HealthConditionBase treatment, TreatmentData treatmentData)
    : HealthConditionBase(treatment.Data)
{
    public Disease Disease { get; } = disease;

    /// <summary>The percentage of the disease's damage that it takes away.</summary>
    public int Efficiency
    {
        get => treatmentData.Efficiency;
        set => treatmentData.Efficiency = value;
    }

    /// <summary>Milliseconds until it takes effect; only whole seconds count.</summary>
    public int TreatmentTime
    {
        get => treatmentData.TreatmentTime;
        set => treatmentData.TreatmentTime = value;
    }

    public override int Cost
    {
        get => treatmentData.Cost;
        set => treatmentData.Cost = value;
    }

    public bool IsEffective => Completed;

    public override void Start()
    {
        // A timer with an interval of zero never runs, so anything shorter than a second completes here.
        if (TreatmentTime < MillisecondsPerSecond)
        {
            OnCompleted();
        }
        else
        {
            Init(1, TreatmentTime / MillisecondsPerSecond);
        }
    }

    /// <summary>A new record of how much of <paramref name="points"/> the treatment takes away.</summary>
    internal AnatomyPoints GetRelief(AnatomyPoints points) => points.Clone().Abs(Efficiency / 100f);
}
