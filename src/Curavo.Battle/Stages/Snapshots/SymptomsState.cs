/*
 * Reduces each disease to its name and the names of its symptoms, in order, which a load looks up
 * among that disease's potential symptoms.
 */
namespace Curavo.Battle.Stages.Snapshots;

/// <summary>The symptoms that the active diseases show.</summary>
public sealed class SymptomsState
{
    public SymptomsState()
    {
    }

    public SymptomsState(IEnumerable<Disease> diseases) =>
        AllSymptoms = [.. diseases.Select(disease => new SymptomItemState
        {
            Disease = disease.Name,
            Symptoms = disease.Symptoms.ConvertAll(symptom => symptom.Data.Name),
        })];

    public List<SymptomItemState>? AllSymptoms { get; set; }
}
