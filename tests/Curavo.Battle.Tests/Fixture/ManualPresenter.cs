namespace Curavo.Battle.Tests.Fixture;

/// <summary>A presenter that holds every step of a turn back until the test lets it go.</summary>
public sealed class ManualPresenter : IBattlePresenter
{
    private readonly Queue<(string Name, Action Run)> waiting = [];

    /// <summary>The actions that get a visual, which releases one result a step.</summary>
    public Predicate<StageAbilityAction> HasVisual { get; init; } = _ => false;

    /// <summary>Lets an ability take effect the moment it starts, as a presenter without a charge-up would.</summary>
    public bool ChargeUpAtOnce { get; init; }

    public int Waiting => waiting.Count;

    public int Refreshes { get; private set; }

    public List<StageAbility> ComputerPlays { get; } = [];

    /// <summary>Runs the oldest step that waits, and names it.</summary>
    public string Step()
    {
        var (name, run) = waiting.Dequeue();
        run();
        return name;
    }

    public List<string> Finish()
    {
        List<string> steps = [];
        while (waiting.Count > 0)
        {
            steps.Add(Step());
        }

        return steps;
    }

    public IAbilityVisual? CreateVisual(StageAbilityAction action) => HasVisual(action) ? new Visual(this) : null;

    public void RefreshConditions() => Refreshes++;

    public void AfterRealSeconds(float seconds, Action callback) => waiting.Enqueue(("wait", callback));

    public void ShowComputerTurn(SquadMember member, Action play) => waiting.Enqueue(("select", play));

    public void ShowComputerPlay(IStagePlayer source, SquadMember member, StageAbility ability) => ComputerPlays.Add(ability);

    public void ShowChargeUp(SquadMember member, StageAbility ability, Action runActions)
    {
        if (ChargeUpAtOnce)
        {
            runActions();
        }
        else
        {
            waiting.Enqueue(("charge", runActions));
        }
    }

    public void ShowTurnEnd(SquadMember member, Action endTurn) => waiting.Enqueue(("end", endTurn));

    private sealed class Visual(ManualPresenter presenter) : IAbilityVisual
    {
        public event Action<ResultBase?>? OnAbilityDamageReady;

        public event Action? OnAbilityCompleted;

        public void Execute(StageAbilityAction action)
        {
            var results = action is Assist assist
                ? assist.Results.SelectMany(result => result.HitDiseaseResult)
                : (IEnumerable<ResultBase>?)action.GetType().GetProperty(nameof(assist.Results))?.GetValue(action) ?? [];
            foreach (var result in results)
            {
                presenter.waiting.Enqueue(("result", () => OnAbilityDamageReady?.Invoke(result)));
            }

            presenter.waiting.Enqueue(("shown", () => OnAbilityCompleted?.Invoke()));
        }
    }
}
