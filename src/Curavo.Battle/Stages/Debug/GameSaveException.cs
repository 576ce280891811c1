namespace Curavo.Battle.Stages.Debug;

/// <summary>A saved game that cannot be read: damaged, or no saved game at all.</summary>
public sealed class GameSaveException(string message, Exception? inner = null) : Exception(message, inner);
