namespace Curavo.Battle.Patient.Boosters;

/// <summary>Every disease that shows a secondary symptom beside another stops showing the first such one.</summary>
public sealed class LessSymptoms(string id, BoosterType type, int cost) : BoosterBase(id, type, cost)
{
    private const int MinShown = 2;

    public override void Init(Stage stage)
    {
        foreach (var disease in stage.HealthConditionDictionary.GetDiseasesBySystem(SystemName.Undefined))
        {
            if (disease.Symptoms.Count >= MinShown && disease.Symptoms.Exists(symptom => !symptom.Primary) && SymptomDraw.Deal())
            {
                disease.Symptoms.Remove(disease.Symptoms.First(symptom => !symptom.Primary));
            }
        }
    }
}
