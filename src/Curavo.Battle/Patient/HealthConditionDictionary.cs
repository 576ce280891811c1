namespace Curavo.Battle.Patient;

/// <summary>The catalog of every health condition of one battle.</summary>
public sealed partial class HealthConditionDictionary
{
    private readonly List<HealthConditionBase> conditions = [];
    private readonly Dictionary<string, HealthConditionBase> conditionsByName = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Disease> diseases = [];
    private readonly Dictionary<SystemName, Disease[]> diseasesBySystem;

    /// <exception cref="GameDataException">A row cannot be used; the message names it.</exception>
    public HealthConditionDictionary(DataLayer dataLayer)
    {
        foreach (var row in dataLayer.GetHealthConditionsInfo())
        {
            Add(row, dataLayer);
        }

        diseasesBySystem = diseases
            .GroupBy(disease => disease.TargetSystem)
            .ToDictionary(group => group.Key, group => group.ToArray());
        foreach (var condition in conditions)
        {
            condition.Prerequisites = GetPrerequisites(condition);
        }

        RejectCycles();
        LoadDiseasesData();
    }

    /// <summary>In table order, which decides every first match.</summary>
    public IReadOnlyList<HealthConditionBase> Conditions => conditions;

    public AnatomyPoints TotalRiskFactorsPoints { get; } = new(1);

    public AnatomyPoints TotalDiseasesPoints { get; } = new();

    /// <summary>The first condition of that name, ignoring case.</summary>
    public HealthConditionBase? GetConditionByName(string name) => conditionsByName.GetValueOrDefault(name);

    /// <summary>The diseases of one system, or of all for <see cref="SystemName.Undefined"/>.</summary>
    public IReadOnlyList<Disease> GetDiseasesBySystem(SystemName system) =>
        system == SystemName.Undefined ? diseases : diseasesBySystem.GetValueOrDefault(system, []);

    public List<HealthConditionBase> GetDiagnosis(SystemName systemFilter) =>
        conditions.FindAll(condition => condition.Type == HealthConditionType.Diagnosis
            && (systemFilter == SystemName.Undefined || condition.TargetSystem == systemFilter));

    public List<Disease> GetDiseasesListForDiagnosis(HealthConditionBase diagnosis) =>
        diseases.FindAll(disease => disease.Diagnosis.Contains(diagnosis));

    /// <summary>The diseases that can show a symptom; for no symptom, those that can show none.</summary>
    public List<Disease> GetDiseasesBySymptom(Symptom? symptom, bool useSeverity) =>
        diseases.FindAll(disease => symptom is null
            ? disease.PotentialSymptoms.Count == 0
            : disease.PotentialSymptoms.Exists(own =>
                own.IsSameAs(symptom) && (!useSeverity || own.Severity == symptom.Severity)));

    public List<HealthConditionBase> GetDiagnosisListForSymptoms(Symptom? symptom) =>
        [.. GetDiseasesBySymptom(symptom, useSeverity: false).SelectMany(disease => disease.Diagnosis).Distinct()];

    /// <summary>The symptoms of all untreated diseases; with <paramref name="unique"/>, the most severe of each.</summary>
    public List<Symptom> GetSymptoms(bool unique) => SymptomGathering.Gather(diseases, unique);
}
