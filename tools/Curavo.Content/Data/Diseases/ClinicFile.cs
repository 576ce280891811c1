using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Diseases;

/// <summary>What the diseases share: symptoms, diagnoses and treatments, each a name with its description.</summary>
public sealed class ClinicFile
{
    public OrderedDictionary<string, string> Symptoms { get; init; } = [];

    public OrderedDictionary<string, string> Diagnoses { get; init; } = [];

    public OrderedDictionary<string, string> Treatments { get; init; } = [];

    /// <summary>Ids that the game asks for. They are no names to show, so their texts stand in content/lang.</summary>
    public List<string> RiskFactors { get; init; } = [];

    /// <summary>By the tier of the disease, as are the next two.</summary>
    public Curve TreatmentDays { get; init; } = 1;

    public Curve TreatmentEfficiency { get; init; } = 100;

    public Curve TreatmentCost { get; init; } = 1;
}
