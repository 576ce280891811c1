using System.Text.Json.Serialization;

namespace Curavo.Model.PlayerState.Wallet;

/// <summary>How many pieces of one consumable a player holds.</summary>
public sealed class ConsumableEntry
{
    /// <summary>The consumable's name.</summary>
    public string Id { get; set; } = "";

    public int Amount { get; set; }

    /// <summary>The row in the client's game data.</summary>
    [JsonIgnore]
    public Consumable? Consumable => field ??= Consumable.GetByName(Id);

    /// <summary>A pack counts as what it is made of.</summary>
    [JsonIgnore]
    public int TotalAmount => Consumable is { } row ? UnitsOf(row) : Amount;

    internal int UnitsOf(Consumable row) => row.DerivedConsumable is null ? Amount : Saturating.Multiply(Amount, row.DerivedAmount);
}
