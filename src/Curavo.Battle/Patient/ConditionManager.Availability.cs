/*
 * Answers whether a condition can be bought and what it costs, and keeps the state behind those
 * answers: the opponent's conditions and blocks, the shielded systems and the remaining counts.
 * GetAvailabilityState finds the catalogue's own instance by name, checks stage locks, then hands
 * over to GetDiseaseState or GetOtherState, where the first matching rule decides, so the order of
 * checks is part of the behaviour. GetConditionCost starts from the condition's cost and adds
 * modifiers from held and queued conditions. AddCondition lowers the remaining counts as risk
 * factors and lifestyles are queued.
 */
namespace Curavo.Battle.Patient;

// Which conditions can be bought, and at what price.
public sealed partial class ConditionManager
{
    /// <summary>
    /// Works as no limit because AddCondition lowers only counts above zero, and GetOtherState
    /// locks only at exactly zero.
    /// </summary>
    private const int NoLimit = -1;

    private readonly List<HealthConditionBase> blockedByOpponentConditions = [];
    private readonly HashSet<HealthConditionBase> opponentConditions = [];
    /// <summary>
    /// Holds each system at most once, since AddSystemShield checks first; a single Remove
    /// therefore lifts the shield.
    /// </summary>
    private readonly List<SystemName> shieldedSystems = [];

    public event Action<HealthConditionBase>? OnBlockConditionAdded;

    public event Action? OnSystemShieldsStateChanged;

    /// <summary>How many more risk factors may be added; -1 for no limit.</summary>
    public int AvailableRiskFactorsCount { get; set; } = NoLimit;

    /// <summary>How many more lifestyles may be added; -1 for no limit.</summary>
    public int AvailableLifestylesCount { get; set; } = NoLimit;

    /// <summary>
    /// A live view rather than a copy, so it changes as blocks are added.
    /// </summary>
    public IReadOnlyList<HealthConditionBase> BlockedByOpponentConditions => blockedByOpponentConditions;

    public IReadOnlyList<SystemName> ShieldedSystems => shieldedSystems;

    /// <summary>Appends each prerequisite followed by its own; one reached by two routes is listed twice.</summary>
    public static void GetRecursivePrerequisites(HealthConditionBase condition, List<HealthConditionBase> addToList)
    {
        // Goes depth first and doesn't clear the caller's list. If C needs B and A, and B needs A,
        // the result is B, A, A. The prerequisites must form no cycle, or the recursion would not
        // end.
        foreach (var prerequisite in condition.Prerequisites)
        {
            addToList.Add(prerequisite);
            GetRecursivePrerequisites(prerequisite, addToList);
        }
    }

    /// <summary>
    /// Follows diseases only, so a disease that can be reached only through a risk factor or stage
    /// condition is not listed.
    /// </summary>
    public static void GetRecursiveDiseasesPrerequisites(HealthConditionBase condition, List<HealthConditionBase> addToList)
    {
        foreach (var prerequisite in condition.Prerequisites.OfType<Disease>())
        {
            addToList.Add(prerequisite);
            GetRecursiveDiseasesPrerequisites(prerequisite, addToList);
        }
    }

    /// <summary>Collapsed systems and locks laid by abilities do not count here; buyers ask about those separately.</summary>
    public AvailabilityState GetAvailabilityState(HealthConditionBase condition, bool ignoreShields)
    {
        // Later checks use the catalogue's instance, so a caller may pass another object of the
        // same name. A name the catalogue lacks counts as available.
        if (HealthConditionDictionary.GetConditionByName(condition.Name) is not { } known)
        {
            return AvailabilityState.Available;
        }

        // Comes before the check for ownership, so even a held disease reads as locked while a
        // stage lock lies on its path.
        if (IsBehindStageLock(known))
        {
            return AvailabilityState.Locked;
        }

        return known is Disease disease ? GetDiseaseState(disease, ignoreShields) : GetOtherState(known);
    }

    public HealthConditionCost GetConditionCost(HealthConditionBase condition)
    {
        var cost = new HealthConditionCost(condition.Cost);
        // Queued conditions count too, so prices react before CommitConditions runs. Every
        // matching row adds its own modifier, even several from one cause.
        foreach (var cause in GetAllConditionsIncludingPending())
        {
            foreach (var row in cause.Data.CostsModifiers.Where(row => Modifies(row, condition)))
            {
                cost.AddCostModifier(new CostModifier(row.Type, cause, row.Value));
            }
        }

        var path = condition.Prerequisites.OfType<Disease>().ToList();
        // The surcharge needs at least one prerequisite disease, all of them cured, and a
        // treatment on the first, which is named as the modifier's source.
        if (condition is Disease && path is [{ CurrentTreatment: { } treatment }, ..] && path.TrueForAll(step => step.IsCured))
        {
            // Taken from the base cost, not from the modifiers above, and truncated: a ratio of
            // 0.25 on a base of 10 adds 2.
            var surcharge = (int)(stage.BalanceModifier.TreatedPathCostIncreaseRatio * cost.BaseCost);
            cost.AddCostModifier(new CostModifier(CostModifierType.Treatment, treatment, surcharge));
        }

        return cost;
    }

    public void AddOpponentDisease(HealthConditionBase condition)
    {
        if (HealthConditionDictionary.GetConditionByName(condition.Name) is { } known)
        {
            opponentConditions.Add(known);
        }
    }

    public void AddBlockedByOpponentConditions(HealthConditionBase condition)
    {
        // Stored as given, without a lookup by name, so it has to match the catalogue's instance
        // for the availability checks to find it.
        blockedByOpponentConditions.Add(condition);
        OnBlockConditionAdded?.Invoke(condition);
    }

    public void AddSystemShield(SystemName system)
    {
        if (!shieldedSystems.Contains(system))
        {
            shieldedSystems.Add(system);
            OnSystemShieldsStateChanged?.Invoke();
        }
    }

    /// <summary>
    /// Without dispatch the shield goes silently and listeners aren't told; removing a shield that
    /// isn't there raises nothing either way.
    /// </summary>
    public void RemoveSystemShield(SystemName system, bool dispatch)
    {
        if (shieldedSystems.Remove(system) && dispatch)
        {
            OnSystemShieldsStateChanged?.Invoke();
        }
    }

    /// <summary>
    /// A lock anywhere up the chain counts: if A is locked, B needs A and C needs B, then C is
    /// locked too.
    /// </summary>
    private static bool IsBehindStageLock(HealthConditionBase condition) =>
        condition.StageLocked || condition.Prerequisites.Exists(IsBehindStageLock);

    /// <summary>
    /// ObjectId is read by row type, as a system number or as a condition's data id. System rows
    /// touch diseases only.
    /// </summary>
    private static bool Modifies(CostModifierData row, HealthConditionBase condition) => row.Type switch
    {
        CostModifierType.System => condition is Disease && row.ObjectId == (int)condition.TargetSystem,
        CostModifierType.HealthCondition => row.ObjectId == condition.Data.Id,
        _ => false,
    };

    private AvailabilityState GetDiseaseState(Disease disease, bool ignoreShields)
    {
        // Ownership is settled first, so shields and blocks never hide a disease that is already
        // held.
        if (HasCondition(disease))
        {
            return disease.CurrentTreatment switch
            {
                { IsEffective: true } => AvailabilityState.Cured,
                not null => AvailabilityState.InTreatment,
                null => opponentConditions.Contains(disease) ? AvailabilityState.Conflicted : AvailabilityState.Purchased,
            };
        }

        if (!anatomyManager.AvailableSystems.Contains(disease.TargetSystem))
        {
            return AvailabilityState.Locked;
        }

        if (!ignoreShields && shieldedSystems.Contains(disease.TargetSystem))
        {
            return AvailabilityState.BlockedByShield;
        }

        if (blockedByOpponentConditions.Contains(disease))
        {
            return AvailabilityState.BlockedByPlayer;
        }

        // A cured path is enough by itself, even when a risk factor among the prerequisites is
        // missing. An empty list passes HoldsAll.
        if (HoldsAll(disease.Prerequisites) || IsPathCured(disease))
        {
            return AvailabilityState.Available;
        }

        // A missing stage condition, or a missing disease of the same system, locks the disease.
        // If only risk factors or diseases of other systems are missing, it is available with
        // prerequisites.
        var barred = disease.Prerequisites.Exists(needed => !HasCondition(needed)
            && (needed.Type == HealthConditionType.StageCondition
                || (needed is Disease && needed.TargetSystem == disease.TargetSystem)));
        return barred ? AvailabilityState.Locked : AvailabilityState.AvailableWithPrerequisites;
    }

    private AvailabilityState GetOtherState(HealthConditionBase condition)
    {
        if (condition.Type is HealthConditionType.RiskFactors or HealthConditionType.Lifestyle)
        {
            if (blockedByOpponentConditions.Contains(condition))
            {
                return AvailabilityState.BlockedByPlayer;
            }

            if ((condition is RiskFactor ? AvailableRiskFactorsCount : AvailableLifestylesCount) == 0)
            {
                return AvailabilityState.Locked;
            }
        }

        // The reverse of the disease rule: once the diseases it follows are all cured, the
        // condition locks. Without prerequisite diseases IsPathCured is false and has no say.
        var met = condition.Prerequisites.TrueForAll(HasCondition) && !IsPathCured(condition);
        return met ? AvailabilityState.Available : AvailabilityState.Locked;
    }

    private bool HoldsAll(List<HealthConditionBase> conditions)
    {
        foreach (var condition in conditions)
        {
            if (!HasCondition(condition))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the condition follows diseases, and all of them are held and cured.</summary>
    /// <remarks>Asked for every buyable disease each time the computer chooses, so it walks the list itself.</remarks>
    private bool IsPathCured(HealthConditionBase condition)
    {
        // Keeps a condition with no prerequisite diseases from passing as cured merely because
        // nothing failed.
        var followsDiseases = false;
        foreach (var needed in condition.Prerequisites)
        {
            if (needed is Disease disease)
            {
                if (!disease.IsCured || !HasCondition(disease))
                {
                    return false;
                }

                followsDiseases = true;
            }
        }

        return followsDiseases;
    }
}
