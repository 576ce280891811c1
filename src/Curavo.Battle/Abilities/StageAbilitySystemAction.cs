namespace Curavo.Battle.Abilities;

/// <summary>A script that aims at body systems.</summary>
public abstract class StageAbilitySystemAction<TResult> : StageAbilityAction<TResult>
    where TResult : ResultBase
{
    protected StageAbilitySystemAction(AbilityActionData row, SystemEffectParam parameter)
        : base(row) => Parameter = parameter;

    /// <summary>Reads the selection from one parameter of the row, and its position or systems from the next.</summary>
    protected StageAbilitySystemAction(AbilityActionData row, int parameterIndex, bool readsSystems = false)
        : this(row, row.ReadName(parameterIndex, SystemEffectParam.All))
    {
        switch (Parameter)
        {
            case SystemEffectParam.Select:
                StageAbilityInputType = StageAbilityInputType.System;
                break;
            case SystemEffectParam.Position:
                Position = row.ReadPosition(parameterIndex + 1);
                break;
            case SystemEffectParam.Specify when readsSystems:
                SpecifiedSystems = row.ReadSystems(parameterIndex + 1);
                break;
        }
    }

    public SystemEffectParam Parameter { get; }

    public int Position { get; }

    public IReadOnlyList<SystemName> SpecifiedSystems { get; } = [];

    /// <summary>
    /// The choice, by default among the systems in play. An entry may be undefined, or a system that is not in play.
    /// </summary>
    public List<SystemName> GetSystemsSelection(int randomCount, IReadOnlyList<SystemName>? allSystems = null)
    {
        var inPlay = Stage.GetAnatomyManager().AvailableSystems;
        var candidates = allSystems ?? inPlay;
        return Parameter switch
        {
            SystemEffectParam.All => [.. candidates],
            SystemEffectParam.Auto when SelectedDisease is not null => [SelectedDisease.TargetSystem],
            SystemEffectParam.Select => [candidates.Contains(SelectedSystem) ? SelectedSystem : candidates.FirstOrDefault()],
            SystemEffectParam.Random => AbilityHelper.ChooseSystemsFromList(candidates, randomCount, SelectedSystem),
            SystemEffectParam.AllOthers =>
                AbilityHelper.ChooseSystemsFromList(candidates, randomCount, GetSelectedSystemByDefault()),
            SystemEffectParam.Position => [.. GetByPosition(Position)?.AffectedSystems ?? []],
            SystemEffectParam.Previous => [.. GetPrevious()?.AffectedSystems ?? []],
            SystemEffectParam.Specify =>
                [.. SpecifiedSystems.Select(system => inPlay.Contains(system) ? system : GetPartner(system))],
            SystemEffectParam.Patient => [SystemName.Undefined],
            SystemEffectParam.RandomCollasped => Source.GetLostSystems().Select(turn => turn.System).Draw(randomCount),
            _ => [],
        };
    }

    /// <summary>The turns of the chosen systems that are in play.</summary>
    protected IEnumerable<SystemTurn> SelectTurns(int randomCount, IEnumerable<SystemTurn>? candidates = null) =>
        GetSystemsSelection(randomCount, candidates?.Select(turn => turn.System).ToList())
            .Select(Stage.StageTurnManager.GetSystemTurn)
            .OfType<SystemTurn>();

    /// <summary>The buffs on a system that the acting side did not lay.</summary>
    protected IEnumerable<ActiveBuffInfo> GetForeignBuffs(SystemTurn turn) =>
        turn.ActiveBuffs.Where(buff => buff.Source != Source);

    /// <summary>The system that stands in for one that is not in play.</summary>
    private static SystemName GetPartner(SystemName system) => system switch
    {
        SystemName.Circulatory => SystemName.Digestive,
        SystemName.Digestive => SystemName.Circulatory,
        SystemName.Respiratory => SystemName.Muscular,
        SystemName.Muscular => SystemName.Respiratory,
        SystemName.Nervous => SystemName.Skeletal,
        SystemName.Skeletal => SystemName.Nervous,
        _ => SystemName.Undefined,
    };
}
