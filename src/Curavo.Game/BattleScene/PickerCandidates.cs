namespace Curavo.Game.BattleScene;

/// <summary>
/// What the target picker may offer for each kind of input, read from the battle alone: diseases, doctors or systems.
/// A disease whose system has collapsed is never offered.
/// </summary>
public static class PickerCandidates
{
    public static bool IsDiseaseType(StageAbilityInputType type) => type is StageAbilityInputType.Disease
        or StageAbilityInputType.SelectOpponentOwnedDisease
        or StageAbilityInputType.SelectOwnedDisease
        or StageAbilityInputType.SelectOpponentDiseaseWithDamage
        or StageAbilityInputType.SelectDiseaseWithLock;

    public static bool IsSystemType(StageAbilityInputType type) =>
        type is StageAbilityInputType.System or StageAbilityInputType.SelectCollapsedSystem;

    public static bool IsSquadType(StageAbilityInputType type) =>
        type is StageAbilityInputType.Squad or StageAbilityInputType.EnemySquad;

    /// <summary>
    /// The diseases of the map that an input of this type may take, in the battle's order. The last three types look
    /// only at the selected system; with none selected they look at every system.
    /// </summary>
    public static List<Disease> Diseases(Stage stage, StageAbilityInputType type, SystemName currentSystem = SystemName.Undefined)
    {
        var conditions = stage.ConditionManager;
        bool InCurrent(Disease disease) => currentSystem == SystemName.Undefined || disease.TargetSystem == currentSystem;
        bool IsCaptured(Disease disease) => conditions.ActiveDisease.ContainsKey(disease);
        Func<Disease, bool> offered = type switch
        {
            StageAbilityInputType.Disease => disease =>
                !IsCaptured(disease) && conditions.GetAvailabilityState(disease, ignoreShields: false) == AvailabilityState.Available,
            StageAbilityInputType.SelectOpponentOwnedDisease => disease => conditions.IsHeldBy(disease, stage.Opponent),

            // Every battle is the player's Kill, so the player's own diseases are those it holds.
            StageAbilityInputType.SelectOwnedDisease => disease => InCurrent(disease) && conditions.IsHeldBy(disease, stage),
            StageAbilityInputType.SelectOpponentDiseaseWithDamage => disease =>
                InCurrent(disease) && !IsCaptured(disease) && conditions.GetBalance(disease, stage.Opponent) != 0,
            StageAbilityInputType.SelectDiseaseWithLock => disease => InCurrent(disease) && disease.IsLockedForPlayer(stage),
            _ => _ => false,
        };

        return
        [
            .. stage.HealthConditionDictionary.Conditions.OfType<Disease>()
                .Where(disease => IsStanding(stage, disease.TargetSystem) && offered(disease)),
        ];
    }

    /// <summary>The doctors an input of this type may take: the player's others for Squad, the opponent's for EnemySquad.</summary>
    public static List<SquadMember> Members(Stage stage, StageAbility ability, StageAbilityInputType type) => type switch
    {
        StageAbilityInputType.Squad => stage.Squad.Members.FindAll(member => member != ability.SquadMember),
        StageAbilityInputType.EnemySquad => [.. stage.Opponent.Squad.Members],
        _ => [],
    };

    /// <summary>The systems in play: standing ones for System, those the opponent collapsed for SelectCollapsedSystem.</summary>
    public static List<SystemName> Systems(Stage stage, StageAbilityInputType type) => type switch
    {
        StageAbilityInputType.System => stage.StageTurnManager.AllSystemTurns
            .Where(turn => !turn.IsCollapsed).Select(turn => turn.System).ToList(),
        StageAbilityInputType.SelectCollapsedSystem => stage.StageTurnManager.AllSystemTurns
            .Where(turn => turn.IsCollapsed && turn.CollapsedBy != stage).Select(turn => turn.System).ToList(),
        _ => [],
    };

    private static bool IsStanding(Stage stage, SystemName system) =>
        stage.StageTurnManager.AllSystemTurns.Any(turn => turn.System == system && !turn.IsCollapsed);
}
