/*
 * Writes a condition and its dependent rows back to the open database, replacing the dependents
 * wholesale instead of comparing them. UpdateCondition stores the condition row first, because the
 * dependents are keyed by its id, and then runs one step for each dependent table. Each edit ends
 * in Write, which takes the lock, runs one transaction and drops the cached tables, so a full
 * update is several transactions.
 */
namespace Curavo.Model.Tables;

// Edits of the health-condition tables, for data tools. They need a file opened in power mode.
public sealed partial class DataLayer
{
    /// <summary>Stores a condition with all its related rows and returns its id. Outside power mode it writes nothing.</summary>
    public int UpdateCondition(HealthConditionData condition)
    {
        if (!powerUser)
        {
            return condition.Id;
        }

        // Id 0 marks a condition that is not stored yet. InsertCondition gives it an id, which the
        // four steps below rely on.
        if (condition.Id == 0)
        {
            InsertCondition(condition);
        }
        else
        {
            Write(database => database.Update(condition));
        }

        UpdateAnatomyPoints(condition);
        UpdateHealthConditionSymptomsData(condition);
        UpdateTreatments(condition);
        UpdateCostModifiers(condition);
        return condition.Id;
    }

    public void UpdateAnatomyPoints(HealthConditionData condition)
    {
        var points = condition.AnatomyPoints;
        points.Id = condition.Id;
        // With no stored points the delete list is empty and this only inserts. Otherwise the old
        // row goes first, as both carry the same id.
        Replace(GetAnatomyPoints(condition) is { } stored ? [stored] : [], [points]);
    }

    public void UpdateHealthConditionSymptomsData(HealthConditionData condition)
    {
        // Read before the delete, while the stored links still exist.
        var links = condition.HealthConditionSymptomsData;
        Replace(GetSymptomsByCondition(condition), []);
        foreach (var link in links)
        {
            AddHealthConditionSymptomsData(condition.Id, link.SymptomId, link.SymptomSeverity, link.Primary);
        }
    }

    public void UpdateTreatments(HealthConditionData condition)
    {
        foreach (var treatment in condition.Treatments)
        {
            // Id 0 makes Insert leave the choice of id to the database.
            treatment.Id = 0;
            treatment.HealthConditionId = condition.Id;
        }

        Replace(GetTreatmentsByCondition(condition), condition.Treatments);
    }

    public void UpdateCostModifiers(HealthConditionData condition)
    {
        foreach (var modifier in condition.CostsModifiers)
        {
            modifier.Id = 0;
            modifier.HealthConditionId = condition.Id;
        }

        Replace(GetCostsModifiersByCondition(condition), condition.CostsModifiers);
    }

    public void AddHealthConditionSymptomsData(int conditionId, int symptomId, SymptomSeverity severity, int primary) =>
        Write(database => database.Insert(new HealthConditionSymptomsData
        {
            HealthConditionId = conditionId,
            SymptomId = symptomId,
            SymptomSeverity = severity,
            Primary = primary,
        }));

    public void RemoveHealthConditionSymptomsData(HealthConditionSymptomsData row) => Replace([row], []);

    /// <summary>The condition's cost modifiers stay.</summary>
    public void DeleteCondition(HealthConditionData condition) =>
        Replace([condition.AnatomyPoints, .. condition.Treatments, .. condition.HealthConditionSymptomsData, condition], []);

    public void FlushDb()
    {
        if (!powerUser)
        {
            return;
        }

        // One Write, so the four tables are emptied together or not at all.
        Write(database =>
        {
            database.DeleteAll<HealthConditionData>();
            database.DeleteAll<AnatomyPointsData>();
            database.DeleteAll<HealthConditionSymptomsData>();
            database.DeleteAll<SymptomData>();
        });
    }

    private void InsertCondition(HealthConditionData condition)
    {
        // Receiving its id makes the row drop its related rows, which are not stored yet.
        var points = condition.AnatomyPoints;
        var modifiers = condition.CostsModifiers;
        var treatments = condition.Treatments;
        var links = condition.HealthConditionSymptomsData;
        Write(database => database.Insert(condition));
        condition.Tables = this;
        // Put back so that the steps of UpdateCondition that follow find them on the condition.
        condition.SetAnatomyPoints(points);
        condition.SetCostsModifiers(modifiers);
        condition.SetTreatments(treatments);
        condition.SetHealthConditionSymptomsData(links);
    }

    private void Replace(IEnumerable<TableRow> stored, IEnumerable<TableRow> rows) => Write(database =>
    {
        // A lazy query passed as stored runs here, within the lock and the transaction, and ToList
        // completes it before the first delete.
        stored.ToList().ForEach(database.Delete);
        rows.ToList().ForEach(database.Insert);
    });

    private void Write(Action<GameDatabase> edit)
    {
        lock (gate)
        {
            Connection.InTransaction(edit);
            // Comes after the commit, so that the next read sees the new rows, and also drops
            // tables that the edit itself read into the cache. If the edit throws, the transaction
            // is rolled back and this is not reached.
            FlushCache();
        }
    }
}
