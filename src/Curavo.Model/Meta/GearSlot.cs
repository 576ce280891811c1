namespace Curavo.Model.Meta;

/// <summary>Names one of the gear slots of a tier.</summary>
public sealed record GearSlot(int SlotID);
