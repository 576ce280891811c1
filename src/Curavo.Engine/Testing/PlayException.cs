namespace Curavo.Engine.Testing;

/// <summary>The game did not let the test player do what a player should be able to.</summary>
public sealed class PlayException(string message) : Exception(message);
