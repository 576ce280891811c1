namespace Curavo.Battle.Patient.Boosters;

/// <summary>Every disease loses one of the symptoms it could still come to show.</summary>
public sealed class LessPotentialSymptoms(string id, BoosterType type, int cost) : BoosterBase(id, type, cost)
{
    public override void Init(Stage stage)
    {
        foreach (var disease in stage.HealthConditionDictionary.GetDiseasesBySystem(SystemName.Undefined))
        {
            if (SymptomDraw.PickHidden(disease) is { } symptom)
            {
                disease.PotentialSymptoms.Remove(symptom);
            }
        }
    }
}
