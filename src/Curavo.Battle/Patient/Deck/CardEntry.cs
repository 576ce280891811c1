namespace Curavo.Battle.Patient.Deck;

/// <summary>How many copies of a card the player has collected.</summary>
public sealed record CardEntry(string ItemId, int Count);
