namespace Curavo.Model.PlayerState;

/// <summary>The timers of a player's record.</summary>
public sealed class InternalDataState
{
    public List<EnergyRefillState> EnergyRefillState { get; set; } = [];

    /// <summary>The minimum date once the wait has been skipped or an attempt bought.</summary>
    public DateTime LastArenaMatch { get; set; }

    public bool IsValidRefillState() => EnergyRefillState.Count > 1;

    public string ToJson() => GameJson.Write(this);
}
