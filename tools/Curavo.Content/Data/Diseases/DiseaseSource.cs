/*
 * Reads clinic.yaml and then the files of the diseases folder, and adds their rows and English
 * texts. The order in AddTo is needed: a disease's rows hold the ids of its symptoms, diagnosis
 * and treatment, which are looked up among the rows added before. AddCondition puts down what
 * procedures and diseases have in common, and AddDisease fills in the rest. A name that is not
 * found is reported under the disease's entry and leaves an id of 0, and the build then fails at
 * its end.
 */
namespace Curavo.Content.Data.Diseases;

/// <summary>The diseases, one file for each body system, with their symptoms, diagnoses and treatments.</summary>
public sealed class DiseaseSource : IDataSource
{
    private const int MillisecondsPerDay = 1000;

    public void AddTo(DataBuilder data)
    {
        var clinic = data.Read<ClinicFile>("clinic.yaml");
        foreach (var (name, text) in clinic.Symptoms)
        {
            data.Entry(name);
            data.Add(new SymptomData { Name = name });
            data.Text($"Symptom.Name.{name}", name);
            data.Text($"Symptom.ShortDesc.{name}", text);
        }

        foreach (var id in clinic.RiskFactors)
        {
            data.Entry(id);
            data.Add(new HealthConditionData { Name = id, Type = HealthConditionType.RiskFactors });
        }

        AddProcedures(data, clinic.Diagnoses, HealthConditionType.Diagnosis);
        AddProcedures(data, clinic.Treatments, HealthConditionType.Treatment);
        // ReadFolder is lazy and reads a file only when the loop reaches it. Reading them all
        // beforehand would put every disease down to the last file.
        foreach (var (file, diseases) in data.ReadFolder<OrderedDictionary<string, DiseaseEntry>>("diseases"))
        {
            // After a bad file name the diseases are still added, under the default system, so
            // that their own faults are found in the same run.
            if (!Enum.TryParse<SystemName>(file, out var system))
                data.Problem("the file must be named after a body system");

            foreach (var (name, disease) in diseases)
            {
                AddDisease(data, clinic, system, name, disease);
            }
        }
    }

    private static void AddProcedures(DataBuilder data, OrderedDictionary<string, string> procedures, HealthConditionType type)
    {
        foreach (var (name, text) in procedures)
        {
            AddCondition(data, name, type, text);
            // The short description is a pattern without arguments over the long one, so it needs
            // no translation of its own. A disease has its news line there instead.
            data.PatternText($"Condition.ShortDesc.{name}", $"Condition.Desc.{name}");
        }
    }

    private static HealthConditionData AddCondition(DataBuilder data, string name, HealthConditionType type, string text)
    {
        data.Entry(name);
        data.Text($"Condition.Name.{name}", name);
        data.Text($"Condition.Desc.{name}", text);
        return data.Add(new HealthConditionData { Name = name, Type = type });
    }

    private static void AddDisease(DataBuilder data, ClinicFile clinic, SystemName system, string name, DiseaseEntry entry)
    {
        var disease = AddCondition(data, name, HealthConditionType.Disease, entry.Text);
        data.Text($"Condition.ShortDesc.{name}", entry.News);
        disease.TargetSystem = system;
        disease.UpdateInterval = MillisecondsPerDay;
        // The cast drops the fraction: a price of 2.5 gives a Cost of 2, while Health below keeps
        // 2.5.
        disease.Cost = (int)entry.Price;
        // Two names become "A&&B", and a disease that comes after none gets an empty string.
        disease.Prerequiste = string.Join("&&", entry.After);
        disease.RelatedConditions = $"{ProcedureId(data, entry.Diagnosis, HealthConditionType.Diagnosis)}";
        data.Add(new DiseaseMetaData
        {
            HealthConditionData_Id = disease.Id,
            DiseaseTier = entry.Tier,
            Health = entry.Price,
            Damage = entry.Damage,
        });
        // The clinic's curves are read at the disease's tier. Days become milliseconds of game
        // time, so 3 days are stored as 3000.
        data.Add(new TreatmentData
        {
            HealthConditionId = disease.Id,
            TreatmentId = ProcedureId(data, entry.Treatment, HealthConditionType.Treatment),
            TreatmentTime = clinic.TreatmentDays.Whole(entry.Tier) * MillisecondsPerDay,
            Efficiency = clinic.TreatmentEfficiency.Whole(entry.Tier),
            Cost = clinic.TreatmentCost.Whole(entry.Tier),
        });
        foreach (var (index, symptom) in entry.Symptoms.Index())
        {
            // Each symptom takes its severity from the disease's tier, and only the first one
            // listed is marked primary.
            data.Add(new HealthConditionSymptomsData
            {
                HealthConditionId = disease.Id,
                SymptomId = data.IdOf<SymptomData>(row => row.Name == symptom, $"symptom named {symptom}"),
                SymptomSeverity = (SymptomSeverity)entry.Tier,
                Primary = index == 0 ? 1 : 0,
            });
        }
    }

    /// <summary>
    /// The type is matched too, because diseases, diagnoses, treatments and risk factors share one
    /// table and a name alone could find the wrong sort.
    /// </summary>
    private static int ProcedureId(DataBuilder data, string name, HealthConditionType type) =>
        data.IdOf<HealthConditionData>(row => row.Name == name && row.Type == type, $"{type} named {name}");
}
