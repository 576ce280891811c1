/*
 * Works in one of two ways, set by the constructor. Given a body, it starts an endless timer that
 * records each system's health, and differences are measured against those records. Given a stage,
 * it arms no timer and asks the condition manager to simulate the span instead.
 */
namespace Curavo.Battle.Stages.Statistics;

/// <summary>Tells how a system's health changes over a span: from a body's recorded past, or from a stage's forecast.</summary>
public sealed class StageStatistics : StageTimerObject
{
    /// <summary>
    /// At one record every 2 seconds, 30 records reach back about a minute.
    /// </summary>
    private const int MaxLogCount = 30;
    private const float SecondsPerRecord = 2;

    private readonly IAnatomyManager? anatomyManager;
    private readonly Stage? stage;

    public StageStatistics(Stage stage) => this.stage = stage;

    public StageStatistics(IAnatomyManager anatomyManager)
    {
        this.anatomyManager = anatomyManager;
        var systems = anatomyManager.GetSystemsInfoList(SystemName.Skin, SystemName.Undefined);
        SystemsHealth = systems.ConvertAll(system => new SystemHealthState(system.Name));
        Init(Endless, SecondsPerRecord);
    }

    public List<SystemHealthState> SystemsHealth { get; set; } = [];

    public float GetHealthDifference(SystemName system, float timeElapsed)
    {
        if (anatomyManager is null)
        {
            return GetSimulatedHealthDifference(system, timeElapsed);
        }

        // Throws for a system that has no entry in SystemsHealth.
        var history = SystemsHealth.Single(state => state.SystemName == system).History;
        if (history.Count == 0)
        {
            return 0;
        }

        // Keys fall back when the timer is given an earlier start time, so the earliest record is searched for.
        var start = TotalActiveTime - timeElapsed;
        // At time 21 with a span of 6, start is 15, so of records at 14, 16, 18 and 20 the one at
        // 16 is the baseline. If no record falls in the span, the earliest one kept serves.
        var since = history.FindAll(record => record.Key >= start);
        return GetStatsHealth(system) - (since.Count > 0 ? since : history).MinBy(record => record.Key).Value;
    }

    public float GetSimulatedHealthDifference(SystemName system, float timeElapsed) =>
        GetSimulatedHealthDifferencePoints(timeElapsed).GetPointsBySystem(system);

    public AnatomyPoints GetSimulatedHealthDifferencePoints(float timeElapsed) =>
        stage?.ConditionManager.SimulateImpact(timeElapsed, useShields: false)
            ?? throw new InvalidOperationException("Only the statistics of a stage can forecast.");

    protected override void OnUpdate()
    {
        foreach (var state in SystemsHealth)
        {
            state.History.Add(new SystemHealthStateValue(TotalActiveTime, GetStatsHealth(state.SystemName)));
            // Drops from the front, where the oldest records are; up to 30 records the count is 0
            // and nothing goes.
            state.History.RemoveRange(0, Math.Max(0, state.History.Count - MaxLogCount));
        }
    }

    private float GetStatsHealth(SystemName system) => anatomyManager?.GetSystemInfoByName(system)?.StatsHealth ?? 0;
}
