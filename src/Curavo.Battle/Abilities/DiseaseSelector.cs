/*
 * Turns a selection parameter into a list of diseases in three steps: settle the pool of
 * candidates, let one switch arm pick from it, then drop whatever lies in a system that is not
 * open. The pool and several arms are lazy queries, so they run as late as the final list is
 * built. Nothing here changes the action or the battle's conditions.
 */
namespace Curavo.Battle.Abilities;

/// <summary>Chooses the diseases that an action aims at.</summary>
internal static class DiseaseSelector
{
    /// <summary>Whether the player is asked for a system when diseases are chosen this way.</summary>
    public static bool AsksForSystem(this DiseaseSelectionParam parameter) =>
        parameter is DiseaseSelectionParam.RandomSystem
            or DiseaseSelectionParam.Tier1 or DiseaseSelectionParam.Tier2 or DiseaseSelectionParam.Tier3;

    /// <summary>Without <paramref name="given"/> candidates, chooses among the free diseases of the systems in play.</summary>
    public static List<Disease> Select(
        StageAbilityAction action,
        DiseaseSelectionParam parameter,
        int count,
        IReadOnlyList<SystemName> specifiedSystems,
        IEnumerable<Disease>? given = null)
    {
        var stage = action.Stage;
        var conditions = stage.ConditionManager;
        var catalog = conditions.HealthConditionDictionary;
        var selected = action.SelectedDisease;
        // The filter belongs to the catalog query alone: given candidates are used as they come,
        // even if they already have a condition or their system is out of play.
        var candidates = given ?? catalog.GetDiseasesBySystem(SystemName.Undefined)
            .Where(disease => !conditions.HasCondition(disease) && stage.IsInPlay(disease.TargetSystem));
        // The arms that need a selected disease fall through to the empty list without one. Only
        // the drawing arms and AllCapturedOnTurn heed the count, and for the latter a count below
        // 1 means no limit. SelectChain keeps the selected disease even when it is no candidate,
        // while a follower outside the pool ends its branch.
        var chosen = parameter switch
        {
            DiseaseSelectionParam.Select when selected is not null => [selected],
            DiseaseSelectionParam.All => candidates,
            DiseaseSelectionParam.Random or DiseaseSelectionParam.RandomSystem => candidates.Draw(count),
            DiseaseSelectionParam.RandomSystemAuto when selected is not null =>
                AbilityHelper.ChooseRandomFromList(candidates, count, selected),
            DiseaseSelectionParam.Tier1 => OfTier(1),
            DiseaseSelectionParam.Tier2 => OfTier(2),
            DiseaseSelectionParam.Tier3 => OfTier(3),
            DiseaseSelectionParam.AllCapturedOnTurn =>
                action.StageAbility.GetAllCapturedDiseasesOnTurn().Take(count < 1 ? int.MaxValue : count),
            DiseaseSelectionParam.CountPerSystem =>
                FromEach(stage.GetAnatomyManager().AvailableSystems, given ?? candidates.Where(IsAvailable)),
            DiseaseSelectionParam.SpecifySystem => FromEach(specifiedSystems, candidates),
            DiseaseSelectionParam.SelectChain when selected is not null =>
                [selected, .. AbilityHelper.BuildChainOrder(selected, catalog, candidates.ToHashSet().Contains)],
            _ => [],
        };

        // Diseases of collapsed systems go after the draw, so a draw that lands on one is wasted.
        return [.. chosen.Where(disease => stage.IsOpen(disease.TargetSystem))];

        bool IsAvailable(Disease disease) => disease.GetAvailabilityState(conditions) == AvailabilityState.Available;

        IEnumerable<Disease> OfTier(int tier) => candidates.Where(disease => disease.DiseaseMetaData.DiseaseTier == tier);

        // The count applies to each system separately: a count of 2 over three systems gives up to
        // six diseases, grouped in the order of the systems.
        IEnumerable<Disease> FromEach(IEnumerable<SystemName> systems, IEnumerable<Disease> pool) =>
            systems.SelectMany(system => pool.Where(disease => disease.TargetSystem == system).Draw(count));
    }
}
