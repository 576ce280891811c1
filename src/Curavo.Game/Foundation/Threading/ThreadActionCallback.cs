namespace Curavo.Game.Foundation.Threading;

/// <summary>Work that runs away from the main thread; what it returns is handed to the main thread.</summary>
public delegate object? ThreadActionCallback();
