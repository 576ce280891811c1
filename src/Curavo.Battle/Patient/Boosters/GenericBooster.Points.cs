/*
 * Rescales or shifts the body points that conditions carry, as a service to booster effects. Each
 * method reads a condition's initial or repeat points, computes new ones and writes them back
 * through the Update methods. The change lands in the Data of the conditions passed in and nothing
 * here undoes it, so callers must pass the battle's own conditions.
 */
namespace Curavo.Battle.Patient.Boosters;

// Changes to what conditions do to the body, written into the battle's own rows, system by system.
public sealed partial class GenericBooster
{
    /// <summary>Every system but the disease's own grows by the ratio; its own is left as it was.</summary>
    public static void InitCollateralDamage(IEnumerable<Disease> diseases, float ratio)
    {
        foreach (var disease in diseases)
        {
            var data = disease.Data.AnatomyPoints;
            // The ratio is a share added on top, not a factor: with 0.5, a 4 on another system
            // becomes 6, while InitDiseasesBoost would make it 2.
            data.UpdateInitPoints(data.GetInitAnatomyPoints().Add(Collateral(data.GetInitAnatomyPoints(), disease, ratio)));
            data.UpdateRepeatPoints(data.GetRepeatAnatomyPoints().Add(Collateral(data.GetRepeatAnatomyPoints(), disease, ratio)));
        }
    }

    public static void InitDiseasesBoost(IEnumerable<Disease> diseases, float ratio)
    {
        foreach (var disease in diseases)
        {
            ScaleInitPoints(disease, ratio);
            ScaleRepeatPoints(disease, ratio);
        }
    }

    /// <summary>
    /// Takes a list because it is walked twice, first for all initial points and then for all
    /// repeat points. A condition listed twice would be scaled twice.
    /// </summary>
    public static void InitConditionsBoost(IReadOnlyList<HealthConditionBase> conditions, float ratio)
    {
        foreach (var condition in conditions)
        {
            ScaleInitPoints(condition, ratio);
        }

        foreach (var condition in conditions)
        {
            ScaleRepeatPoints(condition, ratio);
        }
    }

    /// <summary>Shifts only the systems that an operation helps; those it leaves alone or hurts stay as they are.</summary>
    public static void ChangeOperationsValues(IEnumerable<HealthConditionBase> conditions, float value)
    {
        foreach (var condition in conditions)
        {
            var data = condition.Data.AnatomyPoints;
            var points = data.GetInitAnatomyPoints();
            foreach (var system in StageUtils.GetStandardSystemsList())
            {
                // With a value of -2, a system at 5 drops to 3, while those at 0 or -3 are left
                // out.
                if (points.GetPointsBySystem(system) > 0)
                {
                    points.AddValueBySystem(system, value);
                }
            }

            data.UpdateInitPoints(points);
        }
    }

    /// <summary>
    /// Repeat points keep their values, unlike in InitConditionsBoost.
    /// </summary>
    public static void ChangeLifestyleInitValues(IEnumerable<HealthConditionBase> lifestyles, float ratio)
    {
        foreach (var lifestyle in lifestyles)
        {
            ScaleInitPoints(lifestyle, ratio);
        }
    }

    private static AnatomyPoints Collateral(AnatomyPoints points, Disease disease, float ratio)
    {
        var extra = points.Multiply(ratio);
        // Zero here means nothing is added to the disease's own system: with a ratio of 0.5, own
        // points of 10 stay 10.
        extra.UpdateValueBySystem(disease.TargetSystem, 0);
        return extra;
    }

    private static void ScaleInitPoints(HealthConditionBase condition, float ratio)
    {
        var data = condition.Data.AnatomyPoints;
        data.UpdateInitPoints(data.GetInitAnatomyPoints().Multiply(ratio));
    }

    private static void ScaleRepeatPoints(HealthConditionBase condition, float ratio)
    {
        var data = condition.Data.AnatomyPoints;
        data.UpdateRepeatPoints(data.GetRepeatAnatomyPoints().Multiply(ratio));
    }
}
