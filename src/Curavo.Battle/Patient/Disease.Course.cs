namespace Curavo.Battle.Patient;

// How a disease runs its course in the patient: symptoms, strength over time and treatment.
public sealed partial class Disease
{
    private const float TimeBoostDelay = 30;
    private const float TimeBoostIncrement = 0.05f;
    private const float StrengthSpan = 200;
    private const float FullStrengthPoints = 50;
    private const int SymptomWeight = 100;
    private const float PrimaryWeightPerSymptom = 0.5f;

    /// <summary>The seconds over which diseases are added up for the patient's totals.</summary>
    internal const float OutlookSpan = 100;

    public DiseaseTimeBoost DiseaseTimeBoost { get; } = new(TimeBoostDelay, TimeBoostIncrement);

    public List<HealthConditionBase> Diagnosis { get; } = [];

    public List<Treatment> Treatments { get; } = [];

    /// <summary>The symptoms it shows in this battle.</summary>
    public List<Symptom> Symptoms { get; } = [];

    public List<Symptom> PotentialSymptoms { get; } = [];

    public Treatment? CurrentTreatment
    {
        get;
        set
        {
            field?.OnConditionCompleted -= EndTimeBoost;
            field = value;
            field?.OnConditionCompleted += EndTimeBoost;
        }
    }

    internal bool IsCured => CurrentTreatment is { IsEffective: true };

    public override void Tick(float elapsedTime)
    {
        base.Tick(elapsedTime);
        DiseaseTimeBoost.Tick(elapsedTime);
    }

    /// <summary>The start points and all the repeats of <paramref name="delay"/> seconds.</summary>
    public AnatomyPoints GetCulmulativeAnatomyPoints(float delay)
    {
        var wholeSeconds = Data.UpdateInterval / MillisecondsPerSecond;
        var steps = delay / wholeSeconds;
        if (Data.RepeatCount > 0 && steps > Data.RepeatCount)
        {
            steps = Data.RepeatCount;
        }

        return GetInitPoints().Add(GetRepeatPoints(), float.IsFinite(steps) ? steps : 0);
    }

    /// <summary>How hard the disease hits over time, from 0 to 100.</summary>
    public float GetTotalStrenght() =>
        Math.Min(Math.Abs(GetCulmulativeAnatomyPoints(StrengthSpan).Total) / FullStrengthPoints * 100, 100);

    /// <summary>Draws a symptom that it does not show yet; primary ones are favoured in a long list.</summary>
    public Symptom? ChooseNextSymptom()
    {
        var primaryWeight = (int)(PotentialSymptoms.Count * PrimaryWeightPerSymptom * SymptomWeight);
        var candidates = PotentialSymptoms
            .Where(symptom => !Symptoms.Contains(symptom))
            .Select(symptom => new RandomItem(symptom, symptom.Primary ? primaryWeight : SymptomWeight));
        return (Symptom?)ZKRandom.GetRandomItemByProbability([.. candidates])?.Object;
    }

    private void ChooseSymptoms()
    {
        foreach (var link in Data.HealthConditionSymptomsData)
        {
            var symptom = link.SymptomData
                ?? throw new GameDataException($"Disease {Name} shows the unknown symptom {link.SymptomId}.");
            PotentialSymptoms.Add(new Symptom(symptom, link.SymptomSeverity, link.Primary != 0, this));
        }

        var count = ZKRandom.GetRandomNumberByMinMax(1, 2, true);
        while (Symptoms.Count < count && ChooseNextSymptom() is { } next)
        {
            Symptoms.Add(next);
        }
    }

    private void EndTimeBoost(HealthConditionBase treatment)
    {
        DiseaseTimeBoost.Stop();
        DiseaseTimeBoost.TotalIncrement = 1;
    }
}
