namespace Curavo.Model.Protocol;

/// <summary>The names of the groups of players that a player belongs to.</summary>
public sealed record SegmentsResult(IReadOnlyList<string> Segments);
