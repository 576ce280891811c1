namespace Curavo.Battle.Stages.Timers;

/// <summary>Something that advances with battle time.</summary>
public interface IStageTimerBased
{
    void Tick(float elapsedTime);

    void SetStartTime(float startTime);
}
