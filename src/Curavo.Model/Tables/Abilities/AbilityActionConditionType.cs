/*
 * Selects the test that an AbilityActionDataCondition row stands for, next to its Argument. The
 * numbers are explicit, so reordering members changes no value, and an unset ConditionType is
 * Undefined.
 */
namespace Curavo.Model.Tables.Abilities;

/// <summary>What the condition of an ability action tests.</summary>
public enum AbilityActionConditionType
{
    Undefined = 0,
    Is = 1,
    HasTag = 2,
    HasAlly = 3,
    HasEnemy = 4,
    HasAllyTag = 5,
    HasEnemyTag = 6,
    IsSystem = 7,
    SystemMeterGreater = 8,
    SystemMeterLower = 9,
    Previous = 10,
    OnCapture = 11,
    IsTier = 12,
    HasAllyDamage = 13,
    HasOpponentDamage = 14,
    OnCapturePrevious = 15,
    SystemHasBuff = 16,
    SystemHasDebuff = 17,
    HasBuff = 18,
    HasDebuff = 19,
    HasTargetBuff = 20,
    HasTargetDebuff = 21,
}
