namespace Curavo.Content.Data.Notation;

/// <summary>Consumables and how many of each, in the order written: <c>{ Gold: 100, Gems: 5 }</c>.</summary>
public sealed class Amounts : OrderedDictionary<string, int>;
