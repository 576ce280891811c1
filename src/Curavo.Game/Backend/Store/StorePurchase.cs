namespace Curavo.Game.Backend.Store;

/// <summary>A completed purchase. The store keeps reporting it, at each start, until it is confirmed.</summary>
public sealed record StorePurchase(string ProductId, string TransactionId, string Receipt);
