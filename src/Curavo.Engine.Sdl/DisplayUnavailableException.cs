namespace Curavo.Engine.Sdl;

/// <summary>There is no display, or no OpenGL 3.3. The message is one sentence, fit to show to the player as it is.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);
