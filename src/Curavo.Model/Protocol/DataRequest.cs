namespace Curavo.Model.Protocol;

/// <summary>Asks for values by key. With a <paramref name="PlayerId"/>, for what may be seen of another player.</summary>
public sealed record DataRequest(IReadOnlyList<string> Keys, string? PlayerId = null);
