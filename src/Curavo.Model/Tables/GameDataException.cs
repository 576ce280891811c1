namespace Curavo.Model.Tables;

/// <summary>Game data that cannot be read, or that lacks a row which another row names.</summary>
public sealed class GameDataException(string message, Exception? cause = null) : Exception(message, cause);
