namespace Curavo.Game.Backend;

/// <summary>A call that waits to be sent with the others of its stack.</summary>
internal sealed record CloudScriptStackMethod(string StackId, CloudScriptMethod CloudScriptMethod);
