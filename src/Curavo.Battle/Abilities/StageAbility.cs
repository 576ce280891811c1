namespace Curavo.Battle.Abilities;

/// <summary>One play of a doctor's ability: its actions, run one after another. It cannot be played twice.</summary>
public sealed class StageAbility
{
    private readonly List<StageAbilityAction> actionsOrder = [];
    private int currentIndex;

    internal StageAbility(
        DoctorAbility doctorAbility, IStagePlayer source, SquadMember squadMember, List<StageAbilityAction> actions)
    {
        DoctorAbility = doctorAbility;
        Source = source;
        SquadMember = squadMember;
        Actions = actions;
        actions.ForEach(action => action.StageAbility = this);
        CompleteActivation();
    }

    public event Action<StageAbility>? OnStageAbilityStarted;

    public event Action<StageAbility>? OnStageAbilityCompleted;

    public DoctorAbility DoctorAbility { get; }

    public IStagePlayer Source { get; }

    public SquadMember SquadMember { get; }

    /// <summary>
    /// Every action of the level, dropped ones too. Positions count in this list, and targets are set on all of it.
    /// </summary>
    public IReadOnlyList<StageAbilityAction> Actions { get; }

    /// <summary>The actions that passed their drop roll; only these run.</summary>
    public IReadOnlyList<StageAbilityAction> ActionsOrder => actionsOrder;

    /// <summary>What a human must choose before the play, each kind once.</summary>
    public IReadOnlyList<StageAbilityInputType> RequiredInputs { get; private set; } = [];

    public int CurrentInputIndex { get; private set; }

    /// <summary>How much the computer player prefers this ability to others.</summary>
    public int AiWeight { get; set; }

    /// <summary>The energy that the play spends.</summary>
    public int EnergyCost => DoctorAbility.GetAbilityDataForCurrentLevel().EnergyCost;

    /// <summary>Whether any kept action has something to act on.</summary>
    public bool HasAvailableChoices => actionsOrder.Exists(action => action.AllPotentialChoices is not { Count: 0 });

    /// <summary>
    /// Announces the play, or completes it when no action was kept, and then spends the energy. Whoever hears of the
    /// start calls <see cref="ExecuteCurrent"/> once, after this has returned, so that the actions find the cost paid.
    /// </summary>
    public void Execute()
    {
        if (actionsOrder.Count == 0)
        {
            CompleteAbility();
        }
        else
        {
            OnStageAbilityStarted?.Invoke(this);
        }

        Log.Info($"SOURCE = {Source}Energy = {Source.EnergyManager.Energy} : spending = {EnergyCost}");

        // The play goes ahead even if the side cannot pay: callers decide whether it may start.
        Source.EnergyManager.SpendEnergy(EnergyCost);
    }

    /// <summary>Runs the next action, which runs the one after it when it ends.</summary>
    public void ExecuteCurrent()
    {
        var action = actionsOrder[currentIndex];
        action.OnAbilityActionCompleted += Continue;
        action.Execute();
    }

    /// <summary>Brings the actions' potential choices up to date with the battle.</summary>
    public void ReEvaluateChoices() => actionsOrder.ForEach(action => action.Ability_ActivationCompleted());

    /// <summary>Takes back the last request for a target.</summary>
    public void ResetInput() => CurrentInputIndex--;

    public List<Disease> GetAllDiseaseAttacked() => [.. GetAttacked(actionsOrder)];

    /// <summary>The diseases hit on this play, by one action or by all, that the side now holds; listed once per hit.</summary>
    public List<Disease> GetAllCapturedDiseasesOnTurn(StageAbilityAction? checkSpecificAction = null) =>
    [
        .. GetAttacked(checkSpecificAction is null ? actionsOrder : [checkSpecificAction])
            .Where(disease => Source.GetStage().ConditionManager.IsHeldBy(disease, Source)),
    ];

    private static IEnumerable<Disease> GetAttacked(List<StageAbilityAction> actions) =>
        actions.Where(action => action is HitDisease or Assist or ChainDisease).SelectMany(action => action.AffectedDiseases);

    private void CompleteActivation()
    {
        foreach (var action in Actions)
        {
            action.Disabled = !DropRoll.Keeps(action);
            if (!action.Disabled)
            {
                actionsOrder.Add(action);
            }
        }

        RequiredInputs =
        [
            .. actionsOrder.Where(action => action.RequireUserInput()).Select(action => action.StageAbilityInputType).Distinct(),
        ];
        ReEvaluateChoices();
    }

    private void Continue(StageAbilityAction finished)
    {
        finished.OnAbilityActionCompleted -= Continue;
        currentIndex++;
        if (currentIndex == actionsOrder.Count || Source.GetStage().StageTurnManager.IsSomeoneDead())
        {
            CompleteAbility();
        }
        else
        {
            ExecuteCurrent();
        }
    }

    private void CompleteAbility()
    {
        OnStageAbilityCompleted?.Invoke(this);
        if (SquadMember.GetEnergyStatus(DoctorAbility) is { } played)
        {
            played.CurrentEnergy = 0;
            played.Used = true;
        }

        SquadMember.AddEnergy();
    }
}
