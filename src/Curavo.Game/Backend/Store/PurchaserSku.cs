namespace Curavo.Game.Backend.Store;

/// <summary>A product to register with the store, with the price that the game data suggests.</summary>
public sealed record PurchaserSku(string StoreSkuId, ProductType ProductType, decimal DefaultUsdPrice);
