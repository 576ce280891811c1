namespace Curavo.Game.Home;

/// <summary>A screen that spends an item of its own, which the top bar's free counter then shows.</summary>
public interface IScreenConsumable
{
    /// <summary>The item, or null when the shown subject spends none; a failure to read it counts as none.</summary>
    Consumable? TopBarConsumable { get; }
}
