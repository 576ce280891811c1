namespace Curavo.Game.Backend.Store;

/// <summary>A product as the store offers it.</summary>
public sealed record StoreProduct(string Id, decimal Price, string PriceText, bool AvailableToPurchase);
