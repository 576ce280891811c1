namespace Curavo.Battle.Patient;

/// <summary>Questions about a running battle that the disease rules and the abilities share.</summary>
internal static class BattleQueries
{
    public static SystemTurn GetRequiredSystemTurn(this Stage stage, SystemName system) =>
        stage.StageTurnManager.GetSystemTurn(system)
            ?? throw new InvalidOperationException($"The {system} system is not in play.");

    public static bool IsInPlay(this Stage stage, SystemName system) => stage.StageTurnManager.GetSystemTurn(system) is not null;

    /// <summary>Whether a system is in play and has not collapsed.</summary>
    public static bool IsOpen(this Stage stage, SystemName system) =>
        stage.StageTurnManager.GetSystemTurn(system) is { IsCollapsed: false };

    /// <summary>The systems that the other side has brought down.</summary>
    public static IEnumerable<SystemTurn> GetLostSystems(this IStagePlayer side) =>
        side.GetStage().StageTurnManager.AllSystemTurns.Where(turn => turn.IsCollapsed && turn.CollapsedBy != side);

    /// <summary>Summed before truncating: two doctors at 10.6 and 9.7 give 20, not 19.</summary>
    public static int GetTotalImpact(this IStagePlayer side) =>
        (int)side.Squad.Members.SumInOrder(member => member.Stats.Impact.Value);

    public static IEnumerable<float> ValuesOf(
        this IEnumerable<ActiveBuffInfo> buffs, IStagePlayer source, RealTimeSystemEffectType type) =>
        buffs.Where(buff => buff.Source == source && buff.BuffType == type).Select(buff => buff.Value);
}
