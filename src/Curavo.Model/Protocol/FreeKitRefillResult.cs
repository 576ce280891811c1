namespace Curavo.Model.Protocol;

/// <summary>The state of the player's free kit.</summary>
public sealed class FreeKitRefillResult : RefillResult;
