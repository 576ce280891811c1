namespace Curavo.Battle.Abilities;

/// <summary>The targeting of one side: which disease to go for, and what each action of an ability aims at.</summary>
public sealed partial class AiPathFinding(IStagePlayer? source = null)
{
    /// <summary>Raised when an ability's targets are set and it is ready to be executed.</summary>
    public event Action<IStagePlayer, SquadMember, StageAbility>? OnPlayAbility;

    public DiseaseSelectionType DiseaseSelectionType { get; set; }

    private IStagePlayer Source => source ?? throw new InvalidOperationException("This targeting has not been given a side.");

    private ConditionManager Conditions => Source.GetStage().ConditionManager;

    /// <summary>
    /// Picks a doctor other than <paramref name="sourceMember"/> if there is one, favouring the tags its mission names.
    /// </summary>
    public static SquadMember ChooseRandomSquadMember(SquadMember sourceMember, IEnumerable<SquadMember> choices)
    {
        var others = choices.Where(choice => choice != sourceMember).DefaultIfEmpty(sourceMember).ToList();
        var wanted = (sourceMember.MissionDataDoctorItem?.AiPriorities ?? [])
            .Where(priority => priority.Key == AiMissionType.TargetTag)
            .SelectMany(priority => others.Where(choice => choice.Doctor.HasTag(priority.Value)))
            .ToList();
        return (wanted.Count > 0 ? wanted : others).Draw(1)[0];
    }

    /// <summary>The disease that <paramref name="side"/> should go for. The targeting plays for that side from now on.</summary>
    public Disease? FindNextDiseaseForPlayer(IStagePlayer side, bool ignoreTaunt = false, bool ignoreStealth = false)
    {
        source = side;
        return ChooseDisease(ignoreTaunt, ignoreStealth, ignoreDisabledBuff: true);
    }

    /// <summary>
    /// In the best system that has one, the buyable disease that the opponent could take most cheaply. With every
    /// system down there is nothing to rank, and no draw is made.
    /// </summary>
    /// <remarks>The computer asks this several times an update, so it walks the lists itself.</remarks>
    public Disease? ChooseDisease(bool ignoreTaunt = false, bool ignoreStealth = false, bool ignoreDisabledBuff = false)
    {
        if (Source.GetStage().StageTurnManager.AllSystemTurns.All(turn => turn.IsCollapsed))
        {
            return null;
        }

        foreach (var system in GetTargetSystems(ignoreTaunt, ignoreStealth, ignoreDisabledBuff))
        {
            if (GetCheapestBuyable(system) is { } disease)
            {
                return disease;
            }
        }

        return null;
    }

    public Disease? ChooseDiseaseWithEnemyDamage() =>
        FirstOf(GetTargetSystems(), system =>
            GetBuyable(system).Where(disease => GetOpponentBalance(disease) > 0).MaxBy(GetOpponentBalance));

    public Disease? ChooseLockedDisease() =>
        FirstOf(GetTargetSystems(), system =>
            Conditions.HealthConditionDictionary.GetDiseasesBySystem(system)
                .Where(disease => disease.IsLockedForPlayer(Source))
                .MinBy(disease => disease.DiseaseHealth(Source.Opponent)));

    public Disease? ChooseOpponentDisease() => ChooseHeldBy(Source.Opponent);

    public Disease? ChooseOwnedDisease() => ChooseHeldBy(Source);

    /// <summary>The buyable diseases that the side has begun on, the most contested first.</summary>
    public List<Disease> FindDiseasesWithPartialDamage() =>
    [
        .. GetBuyable(SystemName.Undefined)
            .Where(disease => Conditions.GetBalance(disease, Source) > 0)
            .OrderByDescending(GetOpponentBalance),
    ];

    /// <summary>Aims an ability, by default the doctor's first, and raises <see cref="OnPlayAbility"/>.</summary>
    /// <returns>False when there is nothing to aim at or to play; the caller then releases the side's turn.</returns>
    public bool PlayTurn(SquadMember member, Disease? useDisease = null, StageAbility? useAbility = null)
    {
        var found = ChooseDisease();
        if ((useDisease ?? found) is not { } disease
            || (useAbility ?? member.Doctor.Abilities.FirstOrDefault()?.CreateStageAbility(Source, member)) is not { } ability)
        {
            return false;
        }

        foreach (var action in ability.Actions)
        {
            Aim(action, member, disease);
        }

        OnPlayAbility?.Invoke(Source, member, ability);
        return true;
    }

    private static Disease? FirstOf(List<SystemName> systems, Func<SystemName, Disease?> choose) =>
        systems.Select(choose).FirstOrDefault(disease => disease is not null);

    /// <summary>
    /// Every action draws a doctor of its own, whatever it asks for; the draws made for the last action that asks for
    /// a doctor are the ones that stand.
    /// </summary>
    private static void SelectMembers(StageAbility ability, SquadMember member, IReadOnlyList<SquadMember> choices)
    {
        foreach (var action in ability.Actions)
        {
            action.SelectedSquadMember = ChooseRandomSquadMember(member, choices);
        }
    }

    private void Aim(StageAbilityAction action, SquadMember member, Disease disease)
    {
        action.SelectedSystem = action.StageAbilityInputType == StageAbilityInputType.SelectCollapsedSystem
            ? Source.GetLostSystems().FirstOrDefault()?.System ?? SystemName.Undefined
            : disease.TargetSystem;
        action.SelectedDisease = action.StageAbilityInputType switch
        {
            StageAbilityInputType.SelectOpponentOwnedDisease => ChooseOpponentDisease(),
            StageAbilityInputType.SelectOwnedDisease => ChooseOwnedDisease(),
            StageAbilityInputType.SelectOpponentDiseaseWithDamage => ChooseDiseaseWithEnemyDamage(),
            StageAbilityInputType.SelectDiseaseWithLock => ChooseLockedDisease(),
            _ => disease,
        };
        if (action.StageAbilityInputType is StageAbilityInputType.Squad or StageAbilityInputType.EnemySquad)
        {
            var side = action.StageAbilityInputType == StageAbilityInputType.Squad ? Source : Source.Opponent;
            SelectMembers(action.StageAbility, member, side.Squad.Members);
        }
    }

    private Disease? ChooseHeldBy(IStagePlayer owner) =>
        FirstOf(GetTargetSystems(), system =>
            Conditions.GetDiseasesHeldBy(owner)
                .Where(disease => disease.TargetSystem == system && !disease.IsLockedForPlayer(Source))
                .MaxBy(disease => disease.DiseaseMetaData.DiseaseTier));

    /// <summary>The first of the buyable diseases that costs the opponent the least.</summary>
    private Disease? GetCheapestBuyable(SystemName system)
    {
        Disease? cheapest = null;
        var least = 0;
        foreach (var disease in Conditions.HealthConditionDictionary.GetDiseasesBySystem(system))
        {
            if (!IsBuyable(disease))
            {
                continue;
            }

            var health = disease.DiseaseHealth(Source.Opponent);
            if (cheapest is null || health < least)
            {
                (cheapest, least) = (disease, health);
            }
        }

        return cheapest;
    }

    private bool IsBuyable(Disease disease) =>
        disease.GetAvailabilityState(Conditions) == AvailabilityState.Available && !disease.IsLockedForPlayer(Source);

    private IEnumerable<Disease> GetBuyable(SystemName system) =>
        Conditions.HealthConditionDictionary.GetDiseasesBySystem(system).Where(IsBuyable);

    private int GetOpponentBalance(Disease disease) => Conditions.GetBalance(disease, Source.Opponent);
}
