namespace Curavo.Battle.Abilities;

/// <summary>One step of an ability. Scripts derive from it; by itself it is the action that does nothing.</summary>
public partial class StageAbilityAction(AbilityActionData abilityActionData)
{
    private const float SecondsWithoutVisual = 1;

    /// <summary>Raised once the action has been set going; with a visual, its results are still to come.</summary>
    public event Action<StageAbilityAction>? OnAbilityActionExecuted;

    public event Action<StageAbilityAction>? OnAbilityActionCompleted;

    public AbilityActionData AbilityActionData { get; } = abilityActionData;

    /// <summary>Set when the ability is put together, before any hook runs.</summary>
    public StageAbility StageAbility { get; internal set; } = null!;

    public IStagePlayer Source => StageAbility.Source;

    public Stage Stage => Source.GetStage();

    /// <summary>Stands in for a row whose script is unknown or whose parameters cannot be read.</summary>
    public bool IsGeneric => GetType() == typeof(StageAbilityAction);

    /// <summary>Failed its drop roll when the ability was built.</summary>
    public bool Disabled { get; internal set; }

    /// <summary>Has finished, or was skipped by its run-time drop roll.</summary>
    public bool Executed { get; private set; }

    public bool FailedRunTimeDrop { get; private set; }

    /// <summary>Whether the action has finished and had something to do.</summary>
    public virtual bool ProducedResult => false;

    public bool HasStageManager => Stage.Presenter is not null;

    /// <summary>Counted from 1, dropped actions included.</summary>
    public int CurrentPosition => StageAbility.Actions.TakeWhile(action => action != this).Count() + 1;

    protected ConditionManager Conditions => Stage.ConditionManager;

    public static string GetDescription(AbilityActionData attributes) =>
        $"Default description content for ability {attributes.AbilityAction.Name}.";

    /// <summary>The change that a buff of this type makes to a value.</summary>
    public static int ApplyBuffToValue(int value, BuffType buffType) => BuffInfo.Instance.GetChange(value, buffType);

    public StageAbilityAction? GetByPosition(int position) => StageAbility.Actions.ElementAtOrDefault(position - 1);

    public StageAbilityAction? GetPrevious() => GetByPosition(CurrentPosition - 1);

    /// <summary>Computes the results, then applies them at the pace of the visual, or at once without a presenter.</summary>
    public void Execute()
    {
        if (!DropRoll.Runs(AbilityActionData))
        {
            Executed = true;
            FailedRunTimeDrop = true;
            OnAbilityActionCompleted?.Invoke(this);
            return;
        }

        Ability_PreExecute();
        if (Stage.Presenter is { } presenter)
        {
            Ability_ExecuteUI(presenter);
        }
        else
        {
            Ability_Execute(null);
            AbilityExecutionCompleted();
        }

        OnAbilityActionExecuted?.Invoke(this);
    }

    /// <summary>Lists the action's potential choices, if it has any to list.</summary>
    public virtual void Ability_ActivationCompleted()
    {
    }

    /// <summary>Chooses targets and computes results, without changing the battle.</summary>
    public virtual void Ability_PreExecute()
    {
    }

    /// <summary>Applies one result, or all of them for null.</summary>
    public virtual void Ability_Execute(ResultBase? result)
    {
    }

    /// <summary>The day on which an effect of so many days ends; 0 for one that lasts the battle.</summary>
    protected int GetExpiryDay(int days) => days > 0 ? Stage.TimeInDays + days : 0;

    private void Ability_ExecuteUI(IAbilityPresenter presenter)
    {
        if (presenter.CreateVisual(this) is not { } visual)
        {
            Ability_Execute(null);
            presenter.AfterRealSeconds(SecondsWithoutVisual, () =>
            {
                if (!Stage.IsDisposed)
                {
                    AbilityExecutionCompleted();
                }
            });
            return;
        }

        visual.OnAbilityDamageReady += Release;
        visual.OnAbilityCompleted += Finish;
        visual.Execute(this);

        // A visual may still be in flight when its battle is torn down (given up, left, restarted): what it releases
        // then would land on a battle whose systems are gone.
        void Release(ResultBase? result)
        {
            if (Stage.IsDisposed)
            {
                return;
            }

            Ability_Execute(result);
            presenter.RefreshConditions();
        }

        void Finish()
        {
            visual.OnAbilityDamageReady -= Release;
            visual.OnAbilityCompleted -= Finish;
            if (!Stage.IsDisposed)
            {
                AbilityExecutionCompleted();
            }
        }
    }

    private void AbilityExecutionCompleted()
    {
        Executed = true;
        OnAbilityActionCompleted?.Invoke(this);
    }
}
