/*
 * Answers lookups around a health condition from the shared tables that GetTable and Find serve.
 * Copies turns matching cached rows into copies one at a time as the caller enumerates, and the
 * single-row lookups copy what Find returns. Only GetGameServiceData hands out the shared list
 * itself.
 */
namespace Curavo.Model.Tables;

// A battle changes the condition rows that it is given, so these queries hand out fresh copies at every enumeration.
public sealed partial class DataLayer
{
    /// <summary>
    /// Kept until Close clears it; FlushCache leaves it in place.
    /// </summary>
    private IReadOnlyList<GameServiceData>? gameServiceDataCache;

    public IEnumerable<HealthConditionData> GetHealthConditionsInfo()
    {
        foreach (var condition in Copies<HealthConditionData>(_ => true))
        {
            condition.LoadRelatedRows();
            yield return condition;
        }
    }

    public IReadOnlyList<GameServiceData> GetGameServiceData() => gameServiceDataCache ??= GetTable<GameServiceData>();

    /// <summary>
    /// The points share the condition's id, so this is a lookup by key. It gives null when no such
    /// row is stored.
    /// </summary>
    public AnatomyPointsData? GetAnatomyPoints(HealthConditionData condition) =>
        (AnatomyPointsData?)Find<AnatomyPointsData>(condition.Id)?.Copy();

    public IEnumerable<HealthConditionSymptomsData> GetSymptomsByCondition(HealthConditionData condition) =>
        Copies<HealthConditionSymptomsData>(link => link.HealthConditionId == condition.Id);

    public IEnumerable<TreatmentData> GetTreatmentsByCondition(HealthConditionData condition) =>
        Copies<TreatmentData>(treatment => treatment.HealthConditionId == condition.Id);

    public IEnumerable<CostModifierData> GetCostsModifiersByCondition(HealthConditionData condition) =>
        Copies<CostModifierData>(modifier => modifier.HealthConditionId == condition.Id);

    public SymptomData? GetSymptomDataById(int id) => (SymptomData?)Find<SymptomData>(id)?.Copy();

    public IEnumerable<SymptomData> GetSymptoms() => Copies<SymptomData>(_ => true);

    private IEnumerable<T> Copies<T>(Func<T, bool> matches)
        where T : TableRow
    {
        // The body of an iterator starts with the enumeration, so GetTable is called then and not
        // when the query is made.
        foreach (var row in GetTable<T>().Where(matches))
        {
            yield return (T)row.Copy();
        }
    }
}
