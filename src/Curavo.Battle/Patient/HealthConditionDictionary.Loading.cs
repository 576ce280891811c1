/*
 * Builds the catalog in passes that the constructor runs in a fixed order. Add first files every
 * row as a condition, so that GetPrerequisites can then find names from later rows. RejectCycles
 * walks the links found that way, and LoadDiseasesData finally gives the diseases their diagnoses
 * and treatments by id. Problem words the exceptions that stop the load, naming the condition and
 * its row.
 */
using System.Globalization;

namespace Curavo.Battle.Patient;

// Turns rows into conditions and links them to one another.
public sealed partial class HealthConditionDictionary
{
    private static GameDataException Problem(HealthConditionBase condition, string problem) =>
        new($"Health condition {condition.Name} (row {condition.Data.Id}): {problem}.");

    private void Add(HealthConditionData row, DataLayer dataLayer)
    {
        var condition = row.Type switch
        {
            HealthConditionType.Disease => new Disease(row, dataLayer),
            HealthConditionType.RiskFactors => new RiskFactor(row),
            _ => new HealthConditionBase(row),
        };
        conditions.Add(condition);
        // The first row of a name wins the lookup; a later duplicate stays in the list but cannot
        // be found by name.
        conditionsByName.TryAdd(row.Name, condition);
        if (condition is Disease disease)
        {
            diseases.Add(disease);
            TotalDiseasesPoints.Add(disease.GetCulmulativeAnatomyPoints(Disease.OutlookSpan));
        }
        else if (condition is RiskFactor)
        {
            TotalRiskFactorsPoints.Add(condition.GetRepeatPoints());
        }
    }

    private List<HealthConditionBase> GetPrerequisites(HealthConditionBase condition)
    {
        // Other types get no prerequisites, and their text is not even parsed.
        if (condition.Type is not (HealthConditionType.Disease or HealthConditionType.RiskFactors
            or HealthConditionType.Recovery or HealthConditionType.Lifestyle or HealthConditionType.IntensiveCare))
        {
            return [];
        }

        try
        {
            // "A(B)&&C" gives B, A, C. Names are not trimmed, so a space beside "&&" counts as
            // part of the name.
            return PrerequisiteExpression.Parse(condition.Data.Prerequiste).ConvertAll(name =>
                GetConditionByName(name) ?? throw Problem(condition, $"its prerequisite \"{name}\" does not exist"));
        }
        catch (FormatException error)
        {
            throw Problem(condition, error.Message);
        }
    }

    private void RejectCycles()
    {
        // Conditions whose whole chain has been walked without a cycle; a prerequisite shared by
        // several conditions is walked once.
        HashSet<HealthConditionBase> sound = [];
        List<HealthConditionBase> path = [];
        conditions.ForEach(Visit);

        void Visit(HealthConditionBase condition)
        {
            if (sound.Contains(condition))
            {
                return;
            }

            if (path.IndexOf(condition) is >= 0 and var start)
            {
                // If the path is X, A, B and A comes up again, start is 1 and the text reads "A
                // needs B needs A", without X.
                var cycle = string.Join(" needs ", path[start..].Append(condition));
                throw Problem(condition, $"it is its own prerequisite ({cycle})");
            }

            path.Add(condition);
            condition.Prerequisites.ForEach(Visit);
            path.RemoveAt(path.Count - 1);
            sound.Add(condition);
        }
    }

    private void LoadDiseasesData()
    {
        var conditionsById = conditions.ToLookup(condition => condition.Data.Id);
        foreach (var disease in diseases)
        {
            foreach (var related in disease.Data.RelatedConditions?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [])
            {
                if (!int.TryParse(related, CultureInfo.InvariantCulture, out var id))
                {
                    throw Problem(disease, $"its related condition \"{related}\" is not an id");
                }

                // An id that has no row, or only rows of another type, adds nothing here, whereas
                // a missing treatment below throws.
                disease.Diagnosis.AddRange(conditionsById[id].Where(found => found.Type == HealthConditionType.Diagnosis));
            }

            foreach (var row in disease.Data.Treatments)
            {
                var treatment = conditionsById[row.TreatmentId].FirstOrDefault()
                    ?? throw Problem(disease, $"its treatment {row.TreatmentId} does not exist");
                disease.Treatments.Add(new Treatment(disease, treatment, row));
            }
        }
    }
}
