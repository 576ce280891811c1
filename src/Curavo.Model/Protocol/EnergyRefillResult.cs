namespace Curavo.Model.Protocol;

/// <summary>The state of the player's energy.</summary>
public sealed class EnergyRefillResult : RefillResult;
