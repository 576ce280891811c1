namespace Curavo.Battle.Patient.Boosters;

/// <summary>Every disease shows one more of its symptoms, so the patient gives more away.</summary>
public sealed class MoreSymptoms(string id, BoosterType type, int cost) : BoosterBase(id, type, cost)
{
    public override void Init(Stage stage)
    {
        foreach (var disease in stage.HealthConditionDictionary.GetDiseasesBySystem(SystemName.Undefined))
        {
            if (SymptomDraw.PickHidden(disease) is { } symptom)
            {
                disease.Symptoms.Add(symptom);
            }
        }
    }
}
