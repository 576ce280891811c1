namespace Curavo.Game.Doctors.Gear;

/// <summary>What the player can do with the item of a gear tile.</summary>
public enum DoctorGearSlotState
{
    /// <summary>Held in the amount needed, and for a doctor's gear the level gate is met.</summary>
    Available = 0,

    /// <summary>Short, but the whole need can be made now.</summary>
    AvailableWithCraft = 1,

    /// <summary>A doctor's gear that can be made but whose level gate is not met.</summary>
    AvailableWithCraftButRequiredLevelUp = 2,

    /// <summary>Short; some of the need, not all, can be made now.</summary>
    AvailableWithCraftUncomplete = 3,

    /// <summary>A doctor's gear that is held but whose level gate is not met.</summary>
    AvailableWithLevelUp = 4,

    /// <summary>Short, and nothing can be made.</summary>
    NotAvailable = 5,

    /// <summary>Short; it has a recipe, but nothing can be made now.</summary>
    NotAvailableWithCraft = 6,

    /// <summary>The doctor wears this slot at the current gear tier.</summary>
    Equipped = 7,
}
