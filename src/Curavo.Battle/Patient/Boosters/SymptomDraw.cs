namespace Curavo.Battle.Patient.Boosters;

/// <summary>The draws that the symptom boosters share.</summary>
internal static class SymptomDraw
{
    private const int Odds = 50;
    private const int Weight = 100;

    /// <summary>Whether the booster acts on this disease; the odds equal their base, so the draw always succeeds.</summary>
    public static bool Deal() => ZKRandom.DealRandomBasedOnOdds(Odds, Odds);

    /// <summary>One of the symptoms the disease could show but does not, or null when it already shows them all.</summary>
    public static Symptom? PickHidden(Disease disease)
    {
        if (disease.PotentialSymptoms.Count <= disease.Symptoms.Count || !Deal())
        {
            return null;
        }

        List<RandomItem> hidden =
        [
            .. disease.PotentialSymptoms
                .Where(symptom => !disease.Symptoms.Contains(symptom))
                .Select(symptom => new RandomItem(symptom, Weight)),
        ];
        return hidden.Count == 0 ? null : ZKRandom.GetRandomItemByProbability(hidden)?.Object as Symptom;
    }
}
