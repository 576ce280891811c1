namespace Curavo.Battle.Abilities;

/// <summary>An action's numbers under its script's names: the plain set, and the one that its condition swaps in.</summary>
public sealed class StageAbilityActionAttributes<T>(AbilityActionData abilityActionData, Func<MetaAttributes, T> read)
    where T : struct
{
    public T Attributes { get; } = read(abilityActionData.MetaAttributes);

    /// <summary>All zero for a row without a condition.</summary>
    public T ConditionalAttributes { get; } =
        abilityActionData.AbilityActionDataCondition is { } condition ? read(condition.MetaAttributes) : default;

    /// <summary>The set in force for these targets.</summary>
    public T EvaluateCondition(
        StageAbilityAction action,
        SquadMember? selectedMember = null,
        SystemName selectedSystem = SystemName.Undefined,
        Disease? currentDisease = null) =>
        StageAbilityAction.EvaluateCondition(action, abilityActionData, selectedMember, selectedSystem, currentDisease)
            ? ConditionalAttributes
            : Attributes;

    /// <summary>The set for the play as a whole: its selected doctor and system.</summary>
    public T ForPlay(StageAbilityAction action) => ForMember(action, action.SelectedSquadMember);

    public T ForMember(StageAbilityAction action, SquadMember? member) =>
        EvaluateCondition(action, member, action.GetSelectedSystemByDefault());

    public T ForDisease(StageAbilityAction action, Disease disease) =>
        EvaluateCondition(action, action.SelectedSquadMember, disease.TargetSystem, disease);

    public T ForSystem(StageAbilityAction action, SystemName system) => EvaluateCondition(action, null, system);

    /// <summary>The set for the play's selected system, whichever doctor is selected.</summary>
    public T ForSelectedSystem(StageAbilityAction action) => ForSystem(action, action.GetSelectedSystemByDefault());
}
