namespace Curavo.Battle.Abilities;

/// <summary>The kind of target that must be chosen before an action is played.</summary>
public enum StageAbilityInputType
{
    Undefined,
    Disease,
    Squad,
    EnemySquad,
    System,
    SelectOpponentOwnedDisease,
    SelectOwnedDisease,
    SelectOpponentDiseaseWithDamage,
    SelectDiseaseWithLock,
    SelectCollapsedSystem,
}
