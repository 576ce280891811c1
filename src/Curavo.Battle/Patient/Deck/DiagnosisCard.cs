namespace Curavo.Battle.Patient.Deck;

/// <summary>The card that names a disease, with the first way to diagnose it and the first way to treat it.</summary>
public sealed class DiagnosisCard(Disease disease) : DiseaseCardBase(new CardData { Name = disease.Name }, disease)
{
    /// <summary>Null for a disease that has no treatment.</summary>
    public Treatment? Treatment { get; } = disease.Treatments.FirstOrDefault();

    /// <summary>Null for a disease that no diagnosis finds.</summary>
    public HealthConditionBase? Diagnosis { get; } = disease.Diagnosis.FirstOrDefault();

    public override bool ShowProgress => false;
}
