/*
 * Decides whether a row's condition holds, which tells callers whether to use the conditional
 * values or the plain ones. EvaluateCondition parses the condition and picks the action that must
 * answer it: the caller's, or another named by position. Holds then tests the condition against
 * that action's doctor, system, disease and ability, with small helpers for meters, tiers and
 * damage.
 */
namespace Curavo.Battle.Abilities;

// The conditions that swap an action's values or its drop rate.
public partial class StageAbilityAction
{
    /// <summary>Whether the row has a condition, and it holds for these targets.</summary>
    /// <exception cref="GameDataException">The condition's argument is not the number it must be.</exception>
    public static bool EvaluateCondition(
        StageAbilityAction stageAbilityAction,
        AbilityActionData abilityActionData,
        SquadMember? selectedMember = null,
        SystemName selectedSystem = SystemName.Undefined,
        Disease? currentDisease = null)
    {
        if (stageAbilityAction is null)
        {
            throw new ArgumentNullException(nameof(stageAbilityAction), "StageAbility action is null, Cannot EvaluateCondition.");
        }

        // A row without a condition answers false, which keeps the plain values in force.
        if (abilityActionData.AbilityActionDataCondition is not { } row)
        {
            return false;
        }

        var condition = ActionCondition.Parse(row);
        // Without a position, the condition is tested on the very targets that the caller passed
        // in.
        if (condition.Position is not { } position)
        {
            return stageAbilityAction.Holds(condition, selectedMember, selectedSystem, currentDisease);
        }

        // Positions count from 1, and one outside the ability's list gives false. The other action
        // answers with the first doctor and system it has touched, not the caller's, so it must
        // have run before these are filled; the disease is still the caller's. Holds runs on that
        // other action, so Previous asked at position 3 looks at action 2.
        return stageAbilityAction.GetByPosition(position) is { } other
            && other.Holds(
                condition, other.AffectedSquadMembers.FirstOrDefault(), other.AffectedSystems.FirstOrDefault(), currentDisease);
    }

    private bool Holds(ActionCondition condition, SquadMember? member, SystemName system, Disease? disease)
    {
        var argument = condition.Argument;
        var allies = StageAbility.SquadMember.Squad.Members;
        var enemies = Source.Opponent.Squad.Members;
        // A missing doctor fails HasTag, and an unlisted type is false. Meters compare strictly: a
        // share of 0.5 on a threshold of 200 means 100, and a meter at exactly 100 is neither
        // greater nor lower. A system not in play also compares as 0 and fails both.
        return condition.Type switch
        {
            AbilityActionConditionType.Is => member?.Doctor.DoctorId == argument,
            AbilityActionConditionType.HasTag => member?.Doctor.HasTag(argument) == true,
            AbilityActionConditionType.HasEnemy => enemies.Any(enemy => enemy.Doctor.DoctorId == argument),
            AbilityActionConditionType.HasAllyTag => allies.Any(ally => ally.Doctor.HasTag(argument)),
            AbilityActionConditionType.HasEnemyTag => enemies.Any(enemy => enemy.Doctor.HasTag(argument)),
            AbilityActionConditionType.IsSystem => system.ToString() == argument,
            AbilityActionConditionType.SystemMeterGreater => CompareMeter(system, condition.Number) > 0,
            AbilityActionConditionType.SystemMeterLower => CompareMeter(system, condition.Number) < 0,
            AbilityActionConditionType.Previous => GetPrevious()?.ProducedResult == true,
            AbilityActionConditionType.OnCapture => StageAbility.GetAllCapturedDiseasesOnTurn().Count > 0,
            AbilityActionConditionType.OnCapturePrevious => StageAbility.GetAllCapturedDiseasesOnTurn(GetPrevious()).Count > 0,
            AbilityActionConditionType.IsTier => IsOfTier(disease, (int)condition.Number),
            AbilityActionConditionType.HasAllyDamage => HasDamagedSelection(Source),
            AbilityActionConditionType.HasOpponentDamage => HasDamagedSelection(Source.Opponent),
            _ => false,
        };
    }

    /// <summary>How a system's meter compares with a share of a full one; 0 for a system that is not in play.</summary>
    private int CompareMeter(SystemName system, float share) =>
        Stage.StageTurnManager.GetSystemTurn(system) is { } turn ? turn.Current.CompareTo((int)(share * turn.Threshold)) : 0;

    /// <summary>Without a disease in hand, any that the ability has touched so far will do.</summary>
    private bool IsOfTier(Disease? disease, int tier) =>
        (disease is null ? StageAbility.Actions.SelectMany(action => action.AffectedDiseases) : [disease])
        .Any(candidate => candidate.DiseaseMetaData.DiseaseTier == tier);

    /// <summary>
    /// Reads the disease selected on the answering action, not the one passed to the condition;
    /// with none selected the answer is false.
    /// </summary>
    private bool HasDamagedSelection(IStagePlayer side) =>
        SelectedDisease is { } disease && Conditions.GetBalance(disease, side) > 0;
}
