namespace Curavo.Battle.Abilities;

// What the action is aimed at, and what it has touched.
public partial class StageAbilityAction
{
    public StageAbilityInputType StageAbilityInputType { get; protected init; }

    /// <summary>What the action could act on when last asked; null for a script that does not say.</summary>
    public IReadOnlyList<object>? AllPotentialChoices { get; protected set; }

    public SystemName SelectedSystem { get; set; }

    public Disease? SelectedDisease { get; set; }

    public SquadMember? SelectedSquadMember { get; set; }

    public List<SystemName> AffectedSystems { get; } = [];

    public List<Disease> AffectedDiseases { get; } = [];

    public List<SquadMember> AffectedSquadMembers { get; } = [];

    /// <summary>Whether a human at the screen must pick this action's target when the ability starts.</summary>
    public bool RequireUserInput() =>
        HasStageManager
        && Source.StagePlayerType == StagePlayerType.Player
        && StageAbilityInputType is StageAbilityInputType.Squad or StageAbilityInputType.EnemySquad
            or StageAbilityInputType.System
            or StageAbilityInputType.SelectOpponentOwnedDisease or StageAbilityInputType.SelectCollapsedSystem;

    /// <summary>The selected system, or else that of the selected disease.</summary>
    public SystemName GetSelectedSystemByDefault() =>
        SelectedSystem != SystemName.Undefined ? SelectedSystem : SelectedDisease?.TargetSystem ?? SystemName.Undefined;

    public List<T> GetPotentialChoices<T>() => [.. AllPotentialChoices?.OfType<T>() ?? []];
}
