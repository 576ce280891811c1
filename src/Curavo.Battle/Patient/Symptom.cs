namespace Curavo.Battle.Patient;

/// <summary>A symptom as one disease shows it.</summary>
public sealed class Symptom
{
    private const float StrengthPerRelevancy = 35;

    public Symptom(SymptomData data, SymptomSeverity severity, bool primary, Disease disease)
    {
        Data = data;
        Severity = severity;
        Primary = primary;
        UpdateRevelancy(disease);
    }

    public SymptomData Data { get; set; }

    public SymptomSeverity Severity { get; set; }

    public bool Primary { get; }

    /// <summary>Relevance among the symptoms the patient shows, as of the last time they were gathered.</summary>
    public int Revelancy { get; set; }

    /// <summary>Relevance from this symptom and its disease alone.</summary>
    public int BaseRevelancy { get; set; }

    public string DisplayName => PatientTexts.Name("Symptom", Data.Name);

    public string ShortDescription => PatientTexts.ShortDescription("Symptom", Data.Name);

    internal int PrimaryBonus => Primary ? 1 : 0;

    public void UpdateRevelancy(Disease withDisease) =>
        BaseRevelancy = PrimaryBonus + (int)Severity + (int)MathF.Floor(withDisease.GetTotalStrenght() / StrengthPerRelevancy);

    /// <summary>Whether both are the same complaint, whichever diseases show them.</summary>
    public bool IsSameAs(Symptom other) => Data.Id == other.Data.Id;

    public override string ToString() => $"{Data.Name} [{Severity}]";
}
