namespace Curavo.Game.Backend;

/// <summary>The ways in which a doctor develops.</summary>
public enum CharacterProgressType
{
    Unlock,
    LevelUp,
    RankUp,
    SkillTierUp,
    AbilityUp,
    EquipSkillSlot,
}
