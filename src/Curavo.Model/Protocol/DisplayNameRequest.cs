namespace Curavo.Model.Protocol;

/// <summary>Sets the name under which leaderboards list the player.</summary>
public sealed record DisplayNameRequest(string DisplayName);
