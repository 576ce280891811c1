/*
 * Turns conditions into changes to the body held by anatomyManager, where negative points are
 * damage. CommitConditions calls InitCondition once for items that ask for it, and RepeatCondition
 * handles later timer updates. Damage and healing pass through HitAnatomy, which applies the
 * shields first. Each disease hit also fills the pools of the active risk factors, which
 * RepeatRiskFactor releases later as hits of their own. SimulateImpact adds up the same repeats
 * without touching the body.
 */
namespace Curavo.Battle.Patient;

// What committed conditions do to the body on show.
public sealed partial class ConditionManager
{
    /// <summary>
    /// Makes the first hit of a disease five times its init points, so -4 lands as -20.
    /// </summary>
    private const float DiseaseStartFactor = 5;

    /// <summary>What a condition does when it is committed.</summary>
    public void InitCondition(HealthConditionBase condition)
    {
        switch (condition.Type)
        {
            case HealthConditionType.Disease:
                HitAnatomy(condition.GetInitPoints().Multiply(DiseaseStartFactor), forceUpdate: false);
                break;
            // The minus turns the risk factor's multiplier into damage: 0.1 at a ratio of 25 gives
            // -2.5. At a ratio of 0 no case matches, and the risk factor does nothing until its
            // repeats.
            case HealthConditionType.RiskFactors when stage.BalanceModifier.InstantRiskFactorBoosterRatio is > 0 and var ratio:
                HitAnatomy(condition.GetRepeatPoints().Multiply(-ratio), forceUpdate: false);
                break;
            case HealthConditionType.StageCondition:
                HitAnatomy(condition.GetInitPoints(), forceUpdate: false);
                break;
            case HealthConditionType.Diagnosis:
                UpdateDiagnosisHealth(condition.GetInitPoints());
                break;
            case HealthConditionType.Treatment when condition is Treatment treatment:
                // No hit on the body here. The treatment works through GetRepeatHit, each time its
                // disease repeats.
                AddGlobalTreatmentPoints(treatment);
                break;
            case HealthConditionType.Lifestyle:
                HitAnatomy(condition.GetInitPoints(), forceUpdate: false);
                OnBoostItemAnatomyHit?.Invoke(condition);
                break;
            case HealthConditionType.IntensiveCare:
                HitAnatomy(condition.GetInitPoints(), forceUpdate: true);
                break;
        }
    }

    /// <summary>What a condition does each time its timer repeats.</summary>
    public void RepeatCondition(HealthConditionBase condition)
    {
        // Treatments and intensive care match no case, so their repeats have no effect of their
        // own.
        switch (condition)
        {
            case Disease disease:
                RepeatDisease(disease);
                break;
            case RiskFactor riskFactor:
                RepeatRiskFactor(riskFactor);
                break;
            case { Type: HealthConditionType.StageCondition }:
                HitAnatomy(condition.GetRepeatPoints(), forceUpdate: false);
                break;
            case { Type: HealthConditionType.Diagnosis }:
                UpdateDiagnosisHealth(condition.GetRepeatPoints());
                break;
            case { Type: HealthConditionType.Lifestyle }:
                HitAnatomy(condition.GetRepeatPoints(), forceUpdate: false);
                OnBoostItemAnatomyHit?.Invoke(condition);
                break;
        }
    }

    /// <summary>Shields stop damage but not healing, and take it out of <paramref name="points"/> itself.</summary>
    public void HitAnatomy(AnatomyPoints points, bool forceUpdate)
    {
        ApplyShields(points);
        anatomyManager.HitAnatomy(points, forceUpdate);
    }

    /// <summary>Notes the present health of every system that a diagnosis looks at.</summary>
    public void UpdateDiagnosisHealth(AnatomyPoints points)
    {
        // The points serve only as marks here: any value above zero selects the system, and its
        // size is ignored.
        foreach (var system in AnatomyManagerBase.HealthSystems.Where(system => points.GetPointsBySystem(system) > 0))
        {
            anatomyManager.GetSystemInfoByName(system)?.UpdateDiagnosisHealth();
        }
    }

    public void AddGlobalTreatmentPoints(Treatment treatment)
    {
        // Worked out once, with the risk factors held or queued at this moment; those added later
        // don't change what has already gone into the total.
        var points = treatment.Disease.GetCulmulativeAnatomyPoints(Disease.OutlookSpan)
            .Multiply(stage.BalanceModifier.DiseasesAnatomyHitFactor)
            .Multiply(TotalRiskFactorsPoints);
        TotalTreatmentPoints.Add(treatment.GetRelief(points));
    }

    /// <summary>What the repeats of the present lifestyles and diseases would add up to over the next seconds.</summary>
    public AnatomyPoints SimulateImpact(float timeElapsed, bool useShields)
    {
        var total = new AnatomyPoints();
        // Leaving out intervals of zero also keeps the remainder below from dividing by zero.
        var repeating = GetAllConditionsIncludingPending().FindAll(condition => condition.Data.UpdateInterval > 0);
        // Second 0 counts as a repeat. Over 10 seconds an interval of 5000 ms hits at 0 and 5, and
        // one of 1500 ms at 0, 3, 6 and 9, since only whole seconds are tested.
        for (var second = 0; second < timeElapsed; second++)
        {
            foreach (var condition in repeating.Where(condition => second * 1000L % condition.Data.UpdateInterval == 0))
            {
                if (condition.Type == HealthConditionType.Lifestyle)
                {
                    total.Add(condition.GetRepeatPoints());
                }
                else if (condition is Disease { Completed: false } disease)
                {
                    // Applies the risk factors' total directly in place of their pools, and leaves
                    // out the disease's own time boost.
                    total.Add(GetRepeatHit(disease, timeBoost: 1).Multiply(TotalRiskFactorsPoints));
                }

                if (useShields)
                {
                    ApplyShields(total);
                }
            }
        }

        return total;
    }

    /// <summary>
    /// Shared by the real repeat and the simulation, so both weigh treatment alike. Relief is
    /// worked out from the hit after scaling, and a paused or not yet effective treatment gives
    /// none.
    /// </summary>
    private AnatomyPoints GetRepeatHit(Disease disease, float timeBoost)
    {
        var points = disease.GetRepeatPoints().Multiply(stage.BalanceModifier.DiseasesAnatomyHitFactor).Multiply(timeBoost);
        return disease.CurrentTreatment is { IsEffective: true, IsPaused: false } treatment
            ? points.Add(treatment.GetRelief(points))
            : points;
    }

    private void RepeatDisease(Disease disease)
    {
        var points = GetRepeatHit(disease, disease.DiseaseTimeBoost.TotalIncrement);
        // Must come before the loop: it zeroes shielded damage in points itself, so the pools take
        // nothing from a shielded system.
        HitAnatomy(points, forceUpdate: false);
        foreach (var riskFactor in activeConditions.OfType<RiskFactor>())
        {
            // Stores the risk factor's share instead of applying it: 0.1 of a hit of -20 adds -2
            // to the pool.
            riskFactor.Pool.Add(riskFactor.GetRepeatPoints().Multiply(points));
        }
    }

    private void RepeatRiskFactor(RiskFactor riskFactor)
    {
        riskFactor.CurrentRepeatCount++;
        // Other repeats only raise the count. The pool is reset after the hit because HitAnatomy
        // reads that very object.
        if (riskFactor.CurrentRepeatCount == RiskFactor.HitDelay)
        {
            HitAnatomy(riskFactor.Pool, forceUpdate: false);
            riskFactor.ResetPool();
            OnBoostItemAnatomyHit?.Invoke(riskFactor);
        }
    }

    private void ApplyShields(AnatomyPoints points)
    {
        foreach (var system in shieldedSystems.Where(system => points.GetPointsBySystem(system) < 0))
        {
            points.UpdateValueBySystem(system, 0);
        }
    }
}
