namespace Curavo.Game.PatientViews.Vitamap;

// Whether each ability of the selected doctor has a target on the map now, in the system looked at, or nowhere.
public sealed partial class HealthConditionPanel
{
    private const float ButtonSpeed = 0.25f;

    /// <summary>Candidates of the last verdict in the system looked at.</summary>
    public List<HealthConditionNodeBase2D> AvailableNodeInSystem { get; private set; } = [];

    /// <summary>Candidates of the last verdict anywhere on the map.</summary>
    public List<HealthConditionNodeBase2D> AvailableNodeInOtherSystem { get; private set; } = [];

    /// <summary>The system the player looks at; the anatomy's, else the one the map was last zoomed onto.</summary>
    public SystemName CurrentSystem =>
        StageManager.Instance(Node)?.AnatomyManager?.CurrentOverSystem ?? Vitamap?.CurrentSystemZoomIn ?? SystemName.Undefined;

    public AbilityAvailabilityState GetAvailabilityStateForStageAbility(StageAbility ability) =>
        GetAvailabilityState([.. ability.Actions.Select(action => action.StageAbilityInputType)], CurrentSystem);

    /// <summary>
    /// The verdict for the targets that an ability's actions ask for, in action order. The order matters: a later input
    /// can make the ability available again after an earlier one ruled it out.
    /// </summary>
    public AbilityAvailabilityState GetAvailabilityState(IReadOnlyList<StageAbilityInputType> inputs, SystemName currentSystem)
    {
        AvailableNodeInSystem = [];
        AvailableNodeInOtherSystem = [];
        var diseaseInputs = inputs.Count(input => input == StageAbilityInputType.Disease);
        var available = true;
        var inCurrent = true;
        var inOther = true;
        foreach (var input in inputs)
        {
            switch (input)
            {
                case StageAbilityInputType.Disease or StageAbilityInputType.System:
                    available = false;
                    inCurrent = true;
                    break;
                case StageAbilityInputType.SelectOpponentOwnedDisease or StageAbilityInputType.SelectOwnedDisease when diseaseInputs == 0:
                    var own = input == StageAbilityInputType.SelectOwnedDisease;
                    if (CurrentHealthConditionNode is { } selected && IsHeld(selected, own))
                    {
                        available = true;
                        break;
                    }

                    AvailableNodeInSystem = NodesOf(currentSystem).FindAll(node => IsHeld(node, own));
                    available = false;
                    if (AvailableNodeInSystem.Count > 0)
                    {
                        break;
                    }

                    AvailableNodeInOtherSystem = BoundNodes().FindAll(node => IsHeld(node, own));
                    inCurrent = false;
                    inOther &= AvailableNodeInOtherSystem.Count > 0;
                    break;
                case StageAbilityInputType.SelectDiseaseWithLock when diseaseInputs == 0:
                    if (CurrentHealthConditionNode is { IsLockUserDiseaseEffect: true })
                    {
                        available = true;
                        break;
                    }

                    AvailableNodeInSystem = NodesOf(currentSystem).FindAll(node => node.IsLockUserDiseaseEffect);
                    available = false;
                    inCurrent &= AvailableNodeInSystem.Count > 0;
                    break;
                case StageAbilityInputType.SelectCollapsedSystem:
                    var collapsed = CollapsedByOpponentCount();
                    available = false;
                    inCurrent = collapsed > 0;
                    inOther &= collapsed > 0;
                    break;
            }
        }

        return available ? AbilityAvailabilityState.Available
            : inCurrent ? AbilityAvailabilityState.AvailableInCurrentSystem
            : inOther ? AbilityAvailabilityState.AvailableInOtherSystems
            : AbilityAvailabilityState.NotAvailable;
    }

    /// <summary>Marks each ability button of the player's selected doctor by its verdict.</summary>
    public void RefreshUserAbilityState(SquadMember member)
    {
        if (CurrentHealthConditionNode is null || Stage is not { } battle || !battle.Squad.Members.Contains(member))
        {
            return;
        }

        member.CurrentAbilitiesAvailabilityState.Clear();
        var panel = StageManager.Instance(Node)?.StagePanel?.StageHud?.CardsPanel?.CharacterSelectedPanel
            .Find(selected => selected.ContainerId == VazavuvStageManager.CONTAINER_ID_USER);
        foreach (var ability in member.CurrentAbilities)
        {
            var verdict = GetAvailabilityStateForStageAbility(ability);
            member.CurrentAbilitiesAvailabilityState.Add(verdict);
            var button = panel?.AllAbilities.Find(candidate => candidate.CardAbility?.AbilityId == ability.DoctorAbility.AbilityId);
            if (button is not null && ButtonState(verdict) is { } state)
            {
                button.SetState(state, ButtonSpeed, false);
            }
        }
    }

    /// <summary>How an ability button shows a verdict; none leaves the button as it is.</summary>
    public static StackUICharacterAbilityButtonState? ButtonState(AbilityAvailabilityState verdict) => verdict switch
    {
        AbilityAvailabilityState.Available => StackUICharacterAbilityButtonState.Available,
        AbilityAvailabilityState.AvailableInCurrentSystem => StackUICharacterAbilityButtonState.AvailableWithPrerequises,
        AbilityAvailabilityState.AvailableInOtherSystems or AbilityAvailabilityState.NotAvailable => StackUICharacterAbilityButtonState.NotAvailable,
        _ => null,
    };

    // A group's list also holds its system node and any unbound node, which carry no state: they are passed over.
    private List<HealthConditionNodeBase2D> NodesOf(SystemName system) =>
        Vitamap?.GetSystemByName(system)?.AllNodes.FindAll(node => node.HealthCondition is not null && node.NodeState is not null) ?? [];

    private List<HealthConditionNodeBase2D> BoundNodes() =>
        Vitamap?.AllNodes.FindAll(node => node.HealthCondition is not null && node.NodeState is not null) ?? [];

    private static bool IsHeld(HealthConditionNodeBase2D node, bool byPlayer) =>
        node.NodeState?.State == AvailabilityState.Purchased && node.IsUserWin == byPlayer;

    /// <summary>Systems in play that have collapsed, other than those that the player's side brought down.</summary>
    private int CollapsedByOpponentCount()
    {
        if (Stage is not { } battle)
        {
            return 0;
        }

        var shown = AvailableSystems;
        return battle.StageTurnManager.AllSystemTurns.Count(turn => shown.Contains(turn.System) && turn.IsCollapsed && turn.CollapsedBy != battle);
    }
}
