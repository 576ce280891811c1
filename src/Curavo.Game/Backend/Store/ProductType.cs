namespace Curavo.Game.Backend.Store;

/// <summary>The kinds of product that a store knows.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
