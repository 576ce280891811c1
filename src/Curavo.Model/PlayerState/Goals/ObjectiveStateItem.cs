namespace Curavo.Model.PlayerState.Goals;

/// <summary>Today's progress with one objective.</summary>
public sealed class ObjectiveStateItem
{
    public DailyObjectiveType Id { get; set; }

    public int Count { get; set; }

    public bool Claimed { get; set; }
}
