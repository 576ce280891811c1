namespace Curavo.Game.Effects.Buffs;

/// <summary>
/// The effect markers of one map node: who has locked the disease, raised its offence or cut its price, and whether
/// the player's research on it is cheaper. It compares the disease's effects with what it has shown, once a frame.
/// </summary>
public sealed partial class RealtimeDiseaseEffectWatchUI : Component
{
    private readonly List<ActiveEffectInfo> ended = [];
    private HealthConditionNodeBase2D? afilliatedNode;

    /// <summary>The system turn of the disease's body system; none until it is found.</summary>
    public SystemTurn? AffiliatedSystemTurn { get; set; }

    /// <summary>The disease effects already shown, compared by identity.</summary>
    public List<ActiveEffectInfo> ActiveDiseaseEffect { get; set; } = [];

    public required AbilityBuffUI OffenceUpUser { get; init; }

    public required AbilityBuffUI OffenceUpOpponent { get; init; }

    public required AbilityBuffUI CostDownBuffUser { get; init; }

    public required AbilityBuffUI CostDownBuffOpponent { get; init; }

    public required AbilityBuffUI LockIconUser { get; init; }

    public required AbilityBuffUI LockIconOpponent { get; init; }

    /// <summary>Research on the disease costs the player less.</summary>
    public required Image ResearchArrowDown { get; init; }

    /// <summary>The node whose disease it watches; the one it lies on, unless set.</summary>
    public HealthConditionNodeBase2D? Node2D
    {
        get => afilliatedNode ??= Node.Get<HealthConditionNodeBase2D>() ?? Node.GetInParents<HealthConditionNodeBase2D>();
        set => afilliatedNode = value;
    }

    /// <summary>The player's side; the battle scene's when not set.</summary>
    public Stage? Stage { get; set; }

    /// <summary>Reads both locks from the disease and shows whose lock keeps whom out.</summary>
    public void UpdateLock(bool show = true)
    {
        if (Node2D is not { HealthCondition: Disease disease } node || PlayerStage() is not { } player)
        {
            return;
        }

        var lockedForPlayer = disease.IsLockedForPlayer(player);
        node.IsLockUserDiseaseEffect = lockedForPlayer;
        node.IsLockOpponentDiseaseEffect = disease.IsLockedForPlayer(player.Opponent);
        LockIconOpponent.Node.Active = lockedForPlayer;
        if (lockedForPlayer)
        {
            node.SetLockState(1.0f);
        }
        else if (node.NodeState is { } state)
        {
            node.SetState(state, 0.5f, true);
        }

        LockIconUser.Node.Active = node.IsLockOpponentDiseaseEffect;
    }

    /// <summary>Clears the node's lock flags and hides every marker.</summary>
    public void RemoveAllEffects()
    {
        if (IsDestroyed || !HasNode)
        {
            return;
        }

        Node2D?.IsLockUserDiseaseEffect = false;
        Node2D?.IsLockOpponentDiseaseEffect = false;
        foreach (var marker in Markers())
        {
            marker.Node.Active = false;
        }

        ResearchArrowDown.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Node2D?.HealthCondition is not Disease disease || PlayerStage() is not { } player)
        {
            return;
        }

        AffiliatedSystemTurn ??= FindSystemTurn(player, disease.TargetSystem);
        if (AffiliatedSystemTurn is not { } systemTurn)
        {
            return;
        }

        var effects = disease.ActiveEffects;
        foreach (var effect in effects.ToArray())
        {
            if (Mirrored(effect))
            {
                continue;
            }

            switch (effect.Type)
            {
                case RealtimeDiseaseEffectType.OffenceUp:
                    UpdateOffenceUp(true, effect.Source);
                    break;
                case RealtimeDiseaseEffectType.CostDown:
                    UpdateCostDown(true, effect.Source);
                    break;
                case RealtimeDiseaseEffectType.Lock:
                    UpdateLock(true);
                    break;
            }

            ActiveDiseaseEffect.Add(effect);
        }

        if (HasPlayerImmunityDown(systemTurn, player))
        {
            UpdateCostDown(true, null);
        }
        else if (!MirrorHolds(RealtimeDiseaseEffectType.CostDown, player))
        {
            UpdateCostDown(false, null);
        }

        DropEnded(effects);
    }

    // The ended effects leave the mirror before any marker is judged, so two that end in one frame both count as gone.
    private void DropEnded(List<ActiveEffectInfo> effects)
    {
        ended.Clear();
        ended.AddRange(ActiveDiseaseEffect.FindAll(effect => !effects.Exists(active => ReferenceEquals(active, effect))));
        if (ended.Count == 0)
        {
            return;
        }

        ActiveDiseaseEffect.RemoveAll(effect => ended.Exists(gone => ReferenceEquals(gone, effect)));
        foreach (var effect in ended)
        {
            switch (effect.Type)
            {
                case RealtimeDiseaseEffectType.OffenceUp when !MirrorHolds(RealtimeDiseaseEffectType.OffenceUp, null):
                    UpdateOffenceUp(false, effect.Source);
                    break;
                case RealtimeDiseaseEffectType.CostDown:
                    UpdateCostDown(false, effect.Source);
                    break;
                case RealtimeDiseaseEffectType.Lock:
                    // Each lock that ends is read again: the one left may be the other side's.
                    UpdateLock(false);
                    break;
            }
        }

        ended.Clear();
    }

    private void UpdateOffenceUp(bool show, IStagePlayer? source) =>
        CheckForType(show, RealtimeDiseaseEffectType.OffenceUp, OffenceUpUser, OffenceUpOpponent, source);

    private void UpdateCostDown(bool show, IStagePlayer? source)
    {
        var player = PlayerStage();
        if (show)
        {
            if ((source is null || source == player) && !ResearchArrowDown.Enabled)
            {
                ResearchArrowDown.Enabled = true;
            }
        }
        else if (ResearchArrowDown.Enabled && (source is null || !PlayerCheapens(player)))
        {
            ResearchArrowDown.Enabled = false;
        }

        if (source is not null)
        {
            CheckForType(show, RealtimeDiseaseEffectType.CostDown, CostDownBuffUser, CostDownBuffOpponent, source);
        }
    }

    // The arrow stays while the player still has a cut of its own here, or an ImmunityDown on the system.
    private bool PlayerCheapens(Stage? player) =>
        player is not null
        && ((AffiliatedSystemTurn is { } turn && HasPlayerImmunityDown(turn, player))
            || MirrorHolds(RealtimeDiseaseEffectType.CostDown, player));

    private void CheckForType(bool show, RealtimeDiseaseEffectType type, AbilityBuffUI user, AbilityBuffUI opponent, IStagePlayer? source)
    {
        var player = PlayerStage();
        if (show)
        {
            (source == player ? user : opponent).Node.Active = true;
            return;
        }

        // Hiding follows the disease, not the mirror.
        var effects = Node2D?.HealthCondition is Disease disease ? disease.ActiveEffects : [];
        if (!effects.Exists(effect => effect.Type == type && effect.Source == player))
        {
            user.Node.Active = false;
        }

        if (!effects.Exists(effect => effect.Type == type && effect.Source == player?.Opponent))
        {
            opponent.Node.Active = false;
        }
    }

    private bool Mirrored(ActiveEffectInfo effect) => ActiveDiseaseEffect.Exists(shown => ReferenceEquals(shown, effect));

    private bool MirrorHolds(RealtimeDiseaseEffectType type, IStagePlayer? source) =>
        ActiveDiseaseEffect.Exists(effect => effect.Type == type && (source is null || effect.Source == source));

    private static bool HasPlayerImmunityDown(SystemTurn turn, IStagePlayer player) =>
        turn.ActiveBuffs.Exists(buff => buff.BuffType == RealTimeSystemEffectType.ImmunityDown && buff.Source == player);

    private static SystemTurn? FindSystemTurn(Stage player, SystemName system) =>
        player.StageTurnManager.AllSystemTurns.FirstOrDefault(turn => turn.System == system);

    private IEnumerable<AbilityBuffUI> Markers() =>
        [OffenceUpUser, OffenceUpOpponent, CostDownBuffUser, CostDownBuffOpponent, LockIconUser, LockIconOpponent];

    private Stage? PlayerStage() => Stage ?? StageManager.Instance(Node)?.Stage;
}
