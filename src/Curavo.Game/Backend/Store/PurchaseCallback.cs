namespace Curavo.Game.Backend.Store;

/// <summary>Hears how a purchase ended. A failure has no purchase; a success has the reason "Unknown".</summary>
public delegate void PurchaseCallback(string productId, bool success, StorePurchase? purchase, PurchaseFailureReason reason);
