namespace Curavo.Model.Economy;

/// <summary>One kind of experience pack, while the packs that pay for a level are being chosen.</summary>
internal sealed class XpPack(Consumable kind, ConsumableEntry xpConsumable)
{
    public Consumable Kind => kind;

    public ConsumableEntry XpConsumable => xpConsumable;

    public float RequiredPackNumber { get; set; }

    public float AvailableXpTotalInPack => (float)xpConsumable.Amount * kind.DerivedAmount;

    public int Quantity { get; set; }
}
