using System.Globalization;

namespace Curavo.Model.Tables.Conditions;

/// <summary>A disease, treatment, risk factor or other condition. Each battle has its own copy.</summary>
public sealed class HealthConditionData : TableRow
{
    private AnatomyPointsData? anatomyPoints;
    private List<HealthConditionSymptomsData>? symptoms;
    private List<TreatmentData>? treatments;
    private List<CostModifierData>? costsModifiers;

    /// <summary>The related rows follow the id: setting it drops those of the old one.</summary>
    public override int Id
    {
        get;
        set
        {
            field = value;
            anatomyPoints = null;
            symptoms = null;
            treatments = null;
            costsModifiers = null;
        }
    }

    public string Name { get; set; } = "";

    public HealthConditionType Type { get; set; }

    public int Cost { get; set; }

    public int RepeatCount { get; set; }

    /// <summary>Milliseconds between two repeats; 0 or less for none.</summary>
    public int UpdateInterval { get; set; }

    /// <summary>Names joined with "&amp;&amp;" or "||". The column has this spelling.</summary>
    public string Prerequiste { get; set; } = "";

    public SystemName TargetSystem { get; set; }

    /// <summary>The ids of a disease's diagnoses, separated by commas.</summary>
    public string RelatedConditions { get; set; } = "";

    public string Description { get; set; } = "";

    /// <summary>All zero for a condition without impact.</summary>
    public AnatomyPointsData AnatomyPoints => anatomyPoints ??= Source?.GetAnatomyPoints(this) ?? new AnatomyPointsData();

    public List<HealthConditionSymptomsData> HealthConditionSymptomsData =>
        symptoms ??= [.. Source?.GetSymptomsByCondition(this) ?? []];

    public List<TreatmentData> Treatments => treatments ??= [.. Source?.GetTreatmentsByCondition(this) ?? []];

    public List<CostModifierData> CostsModifiers => costsModifiers ??= [.. Source?.GetCostsModifiersByCondition(this) ?? []];

    private DataLayer? Source => IsAttached ? Tables : null;

    public void SetAnatomyPoints(AnatomyPointsData? row) => anatomyPoints = row ?? new AnatomyPointsData();

    public void SetHealthConditionSymptomsData(List<HealthConditionSymptomsData> list) => symptoms = list;

    public void SetTreatments(List<TreatmentData> list) => treatments = list;

    public void SetCostsModifiers(List<CostModifierData> list) => costsModifiers = list;

    public void AddTreatment(int treatmentId, int treatmentTime, int efficiency, int cost) => Treatments.Add(new TreatmentData
    {
        HealthConditionId = Id,
        TreatmentId = treatmentId,
        TreatmentTime = treatmentTime,
        Efficiency = efficiency,
        Cost = cost,
    });

    /// <summary>The item is a condition row or a body system, as the type says.</summary>
    public void AddCostModifier(CostModifierType type, object item, int value) => CostsModifiers.Add(new CostModifierData
    {
        HealthConditionId = Id,
        Type = type,
        Value = value,
        ObjectId = type == CostModifierType.HealthCondition
            ? ((HealthConditionData)item).Id
            : Convert.ToInt32(item, CultureInfo.InvariantCulture),
    });

    public void AddSymptom(SymptomData symptom, SymptomSeverity severity, int primary) => HealthConditionSymptomsData.Add(new()
    {
        Tables = symptom.Tables,
        HealthConditionId = Id,
        SymptomId = symptom.Id,
        SymptomSeverity = severity,
        Primary = primary,
    });

    public override string ToString() => Name;

    internal void LoadRelatedRows()
    {
        SetAnatomyPoints(Tables.GetAnatomyPoints(this));
        symptoms = [.. Tables.GetSymptomsByCondition(this)];
        treatments = [.. Tables.GetTreatmentsByCondition(this)];
        costsModifiers = [.. Tables.GetCostsModifiersByCondition(this)];
    }
}
