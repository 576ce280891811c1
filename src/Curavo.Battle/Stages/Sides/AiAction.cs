namespace Curavo.Battle.Stages.Sides;

/// <summary>A step that a day-by-day computer opponent has yet to take, with the item it waits for.</summary>
public sealed class AiAction(AiActionType action, object? item)
{
    public AiActionType Action { get; set; } = action;

    public object? Object { get; set; } = item;
}
