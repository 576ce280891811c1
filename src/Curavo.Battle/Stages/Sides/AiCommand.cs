namespace Curavo.Battle.Stages.Sides;

/// <summary>Something a day-by-day computer opponent does once, on a given day of the stage.</summary>
public sealed class AiCommand(int executeAtTime, Action action)
{
    public int ExecuteAtTime { get; set; } = executeAtTime;

    public bool Executed { get; set; }

    public Action Action { get; set; } = action;
}
