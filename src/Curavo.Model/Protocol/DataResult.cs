namespace Curavo.Model.Protocol;

/// <summary>The values that exist. Records are JSON texts; "CurrentArena" is the bare id.</summary>
public sealed record DataResult(Dictionary<string, string> Data);
