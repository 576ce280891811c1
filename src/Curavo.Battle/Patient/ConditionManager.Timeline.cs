namespace Curavo.Battle.Patient;

// Conditions committed to the patient. They hit the body on show, never the two that decide the duel.
public sealed partial class ConditionManager
{
    private const float StrengthPerRelevancy = 25;

    private readonly List<HealthConditionBase> activeConditions = [];
    private readonly List<ConditionManagerItem> delayedConditions = [];

    public event Action<ConditionManagerItem>? OnConditionAdded;

    public event Action<HealthConditionBase>? OnConditionCompleted;

    /// <summary>Raised when a risk factor or a lifestyle hits the body.</summary>
    public event Action<HealthConditionBase>? OnBoostItemAnatomyHit;

    /// <summary>A copy of the committed conditions, in order of commitment.</summary>
    public List<HealthConditionBase> HealthConditions => [.. activeConditions];

    public AnatomyPoints TotalRiskFactorsPoints { get; } = new(1);

    public AnatomyPoints TotalDiseasesPoints { get; } = new();

    public AnatomyPoints TotalTreatmentPoints { get; } = new();

    /// <summary>Queues a condition until the next <see cref="CommitConditions"/>.</summary>
    public void AddCondition(
        HealthConditionBase condition, bool showMessage, bool initCondition, bool fromMultiplayerClient = false)
    {
        delayedConditions.Add(new ConditionManagerItem(condition, showMessage, initCondition, fromMultiplayerClient));
        switch (condition)
        {
            case Disease disease:
                TotalDiseasesPoints.Add(disease.GetCulmulativeAnatomyPoints(Disease.OutlookSpan));
                PreferKnownSymptom(disease);
                break;
            case Treatment treatment:
                treatment.Disease.CurrentTreatment = treatment;
                break;
            case RiskFactor:
                TotalRiskFactorsPoints.Add(condition.GetRepeatPoints());
                AvailableRiskFactorsCount = UseOne(AvailableRiskFactorsCount);
                break;
            case { Type: HealthConditionType.Lifestyle }:
                AvailableLifestylesCount = UseOne(AvailableLifestylesCount);
                break;
        }

        stage.GameEventsManager.FindScriptById(condition.Name)?.OnExecute();

        static int UseOne(int count) => count > 0 ? count - 1 : count;
    }

    public void CommitConditions()
    {
        // Taken off the queue one by one, because a listener may add and commit conditions of its own.
        while (delayedConditions is [var item, ..])
        {
            delayedConditions.RemoveAt(0);
            if (item.InitCondition)
            {
                InitCondition(item.Condition);
            }

            activeConditions.Add(item.Condition);
            OnConditionAdded?.Invoke(item);
        }
    }

    public void AddMultiplayerCondition(string conditionId) =>
        CommitRemote(HealthConditionDictionary.GetConditionByName(conditionId));

    public void AddMultiplayerTreatment(string disease, string treatment) =>
        CommitRemote((HealthConditionDictionary.GetConditionByName(disease) as Disease)?.Treatments
            .Find(offered => offered.Name.Equals(treatment, StringComparison.OrdinalIgnoreCase)));

    public bool IsConditionPendingCommit(HealthConditionBase condition) =>
        delayedConditions.Exists(item => item.Condition == condition);

    public List<HealthConditionBase> GetAllConditionsIncludingPending() =>
        [.. activeConditions, .. delayedConditions.Select(item => item.Condition)];

    /// <summary>The diagnoses that are running or about to be committed.</summary>
    public List<HealthConditionBase> GetActiveDiagnosis() =>
    [
        .. activeConditions.Where(condition => condition.IsActive)
            .Union(delayedConditions.Select(item => item.Condition))
            .Where(condition => condition.Type == HealthConditionType.Diagnosis),
    ];

    /// <summary>The symptoms of the committed diseases, each with its relevance brought up to date.</summary>
    public List<Symptom> GetSymptoms(bool unique)
    {
        var diseases = activeConditions.OfType<Disease>().ToList();
        var symptoms = SymptomGathering.Gather(diseases, unique, (symptom, replaced) =>
            symptom.Revelancy = (replaced is null ? (int)symptom.Severity : replaced.Revelancy++) + symptom.PrimaryBonus);
        foreach (var symptom in symptoms)
        {
            symptom.Revelancy += diseases
                .Where(disease => disease.Symptoms.Exists(symptom.IsSameAs))
                .Sum(disease => (int)MathF.Floor(disease.GetTotalStrenght() / StrengthPerRelevancy));
        }

        return symptoms;
    }

    public override void SetStartTime(float startTime)
    {
        foreach (var condition in activeConditions)
        {
            condition.SetStartTime(startTime);
        }
    }

    /// <summary>Announces a condition's end, and stops following its timer.</summary>
    public void Condition_OnConditionCompleted(HealthConditionBase condition)
    {
        condition.OnConditionUpdate -= RepeatCondition;
        condition.OnConditionCompleted -= Condition_OnConditionCompleted;
        OnConditionCompleted?.Invoke(condition);
    }

    private void CommitRemote(HealthConditionBase? condition)
    {
        if (condition is not null)
        {
            AddCondition(condition, showMessage: true, initCondition: true, fromMultiplayerClient: true);
            CommitConditions();
        }
    }

    /// <summary>A new disease hides behind a symptom that the patient already has, when it can show one.</summary>
    private void PreferKnownSymptom(Disease disease)
    {
        if (disease.Symptoms is not [var first, _])
        {
            return;
        }

        var candidates = disease.PotentialSymptoms.Where(symptom => !symptom.IsSameAs(first)).InRandomOrder();
        var current = GetSymptoms(unique: true);
        if (candidates.Find(candidate => current.Exists(candidate.IsSameAs)) is { } known)
        {
            disease.Symptoms[1] = known;
        }
    }
}
