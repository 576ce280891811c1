namespace Curavo.Battle.Stages.Definitions;

/// <summary>A stage file that cannot be read: damaged, empty, or of another kind.</summary>
public sealed class StageDataException(string message, Exception? inner = null) : Exception(message, inner);
