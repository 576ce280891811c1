namespace Curavo.Model.PlayerState.Wallet;

/// <summary>The timer of a consumable that refills.</summary>
public sealed class EnergyRefillState
{
    /// <summary>The consumable's name.</summary>
    public string Id { get; set; } = "";

    /// <summary>The start of the running period in Unix seconds; 0 or less when none runs.</summary>
    public long LastRefill { get; set; }
}
