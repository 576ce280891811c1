namespace Curavo.Battle.Patient;

/// <summary>Collects the symptoms that a group of diseases shows.</summary>
internal static class SymptomGathering
{
    /// <summary>
    /// Treated diseases show nothing. With <paramref name="unique"/>, a more severe showing replaces the one collected.
    /// <paramref name="onCollected"/> receives each symptom taken and the one it replaced.
    /// </summary>
    public static List<Symptom> Gather(IEnumerable<Disease> diseases, bool unique, Action<Symptom, Symptom?>? onCollected = null)
    {
        List<Symptom> gathered = [];
        var untreated = diseases.Where(disease => disease.CurrentTreatment is null);
        foreach (var symptom in untreated.SelectMany(disease => disease.Symptoms))
        {
            var replaced = unique ? gathered.Find(symptom.IsSameAs) : null;
            if (replaced is not null)
            {
                if (symptom.Severity <= replaced.Severity)
                {
                    continue;
                }

                gathered.Remove(replaced);
            }

            gathered.Add(symptom);
            onCollected?.Invoke(symptom, replaced);
        }

        return gathered;
    }
}
