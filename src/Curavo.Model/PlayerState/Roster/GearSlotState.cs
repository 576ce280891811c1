namespace Curavo.Model.PlayerState.Roster;

/// <summary>A gear slot that a doctor has equipped.</summary>
public sealed class GearSlotState
{
    /// <summary>From 1.</summary>
    public int Tier { get; set; }

    /// <summary>From 0 to 5.</summary>
    public int Slot { get; set; }
}
