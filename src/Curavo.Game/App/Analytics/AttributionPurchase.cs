namespace Curavo.Game.App.Analytics;

/// <summary>A real-money purchase as the attribution service hears of it.</summary>
public sealed record AttributionPurchase(string Currency, double Revenue, string Description);
