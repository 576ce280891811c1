namespace Curavo.Battle.Stages.Events;

/// <summary>A notification that the stage passes on from one of its managers.</summary>
public sealed record StageEvent(object Source, StageEventType Type, object? Args)
{
    public override string ToString() => $"[StageEvent: Source={Source}, Type={Type}, Type={Args}]";
}
