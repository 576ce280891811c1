namespace Curavo.Game.Backend;

/// <summary>Something bought or crafted with the wallet, for the analytics.</summary>
public sealed record EconomyTransaction(string Type, string InternalId, ConsumableCost? Cost, List<RewardDataItem> Rewards);
